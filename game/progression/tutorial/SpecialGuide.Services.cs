using Brivo;

namespace Tovrane.Game;

// The lessons in which the player serves one dog: a shower, a haircut, the yard and the clinic.
public partial class SpecialGuide
{
    private const float ExaminationSeconds = 5f;

    /// <summary>Starts the lesson if it is due, and in any case steers the first dog in line to the service and the staff off it.</summary>
    private void TeachService(SpecialGuideType lesson, int rewardId, AnimalDemandType service, string tipKey)
    {
        if (IsDue(lesson))
        {
            nowHandleTaskGuideId = (int)lesson;
            var guide = new ServiceGuide(service, tipKey);
            StartRoutine(GiveLesson(lesson, rewardId, guide));
        }

        EventSystem.S.Send(EventID.OnChangeFirstLineAnimal, AnimalType.DOG, service);
        EventSystem.S.Send(EventID.OnNpcLimit, AnimalType.DOG, service);
    }

    private IEnumerator<Wait> GiveLesson(SpecialGuideType lesson, int rewardId, ServiceGuide guide)
    {
        while (TaskMgr.S.GetCurTask()?.rewardId == rewardId && guide.Step() is { } pause)
            yield return Wait.Seconds(pause);

        guide.DropDog();
        lesson.MarkDone();
        nowHandleTaskGuideId = NoLesson;
    }

    /// <summary>Follows one dog that wants a service and points the player at whatever comes next for it.</summary>
    private sealed class ServiceGuide(AnimalDemandType service, string tipKey)
    {
        private AnimalCtrBase? m_Dog;
        private bool isIllDone;

        private bool IsClinic => service == AnimalDemandType.ILL;

        /// <summary>Looks at the world once; gives the seconds until the next look, or null when the lesson is learnt.</summary>
        public float? Step()
        {
            if (m_Dog is not { Node.IsActiveInScene: true } dog || dog.AnimalFsm.GetFSMState() == AnimalStates.Leave)
            {
                DropDog();
                m_Dog = Shop.Animals.AllocateAnimalAnyTime(AnimalType.DOG, service);
                return PollSeconds;
            }

            return isIllDone ? LeadToCure(dog) : LeadToArea(dog);
        }

        public void DropDog()
        {
            StopPointing();
            m_Dog = null;
            isIllDone = false;
        }

        private void StopPointing()
        {
            HideTip(m_Dog);
            Player.SetArrow(null);
        }

        private float? LeadToArea(AnimalCtrBase dog)
        {
            var isInArms = Player.m_HandAnimalCtr == dog;
            switch (dog.AnimalFsm.GetFSMState())
            {
                case AnimalStates.Wait or nameof(AnimalDemandType.HOLD) when isInArms || (dog.AnimalFsm.IsWaiting && !Player.IsHaveDog):
                    if (tipKey.Length > 0 && (isInArms || !IsClinic))
                        ShowTip(dog, tipKey);
                    Player.SetArrow(isInArms ? AreaMgr.S.GetAFreeArea(dog.AnimalActType)?.Node : dog.Node);
                    return PollSeconds;
                case nameof(AnimalDemandType.HOLD) when IsClinic && !dog.AnimalFsm.IsWaiting:
                    // A nurse has taken the patient over.
                    DropDog();
                    return PollSeconds;
                case AnimalStates.Wait or nameof(AnimalDemandType.HOLD):
                    StopPointing();
                    return PollSeconds;
                case nameof(AnimalDemandType.ILL):
                    StopPointing();
                    isIllDone = true;
                    return ExaminationSeconds;
                default:
                    // It is being served: by the player, or by staff, in which case the next dog has to do.
                    DropDog();
                    return Player.IsBusy && !IsClinic ? null : PollSeconds;
            }
        }

        private float? LeadToCure(AnimalCtrBase dog)
        {
            if (dog.AnimalFsm.GetFSMState() == nameof(AnimalDemandType.CURE))
                return null;

            var cure = dog.AnimalFsm.cureType;
            if (Player.HandObjCount(cure.ToString()) > 0)
                Player.SetArrow(dog.Node);
            else if (!Player.IsThrow)
                Player.SetArrow(DogAnchor(AllAnimalPositionType.CURE_POINT, (int)cure));

            return PollSeconds;
        }
    }
}
