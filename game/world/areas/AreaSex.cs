using Brivo;

namespace Tovrane.Game;

/// <summary>The mating house. The player's home pet lives in it, and each visit ends with a baby animal walking out.</summary>
public class AreaSex : AreaBase
{
    private const float SelectionDelay = 0.5f;

    /// <summary>The parent of the home pet's model.</summary>
    public Node homeDog = null!;

    /// <summary>The templates of the home pets, from index 1 on.</summary>
    internal List<Node> models = [];

    internal BabyDog babyDog = null!;

    private ParticleEmitter m_VFX_Love = null!;
    private ParticleEmitter m_VFX_Finish = null!;
    private Sequence? m_Show;

    /// <summary>Gives a visitor its direction at the door.</summary>
    public Node JumpRoot { get; private set; } = null!;

    /// <summary>The home pet's animator, from the start of a show.</summary>
    public Animator? homeAnimalAnim { get; private set; }

    public override void UnLock(bool isFirst)
    {
        base.UnLock(isFirst);
        if (isFirst)
            Node.After(SelectionDelay, () => UIMgr.S.OpenPanel(UIID.SelectPetPanel));
    }

    /// <summary>Plays the home pet's part of a visit: in, hearts, the baby, and out again.</summary>
    public void StartSex()
    {
        homeAnimalAnim = homeDog.GetInChildren<Animator>();
        if (homeAnimalAnim is not { } pet)
            return;

        SetWalking(pet, true);
        m_Show?.Kill();
        Tweens.Kill(pet.Node);
        m_Show = Tweens.Sequence()
            .Insert(0f, pet.Node.TweenLocalMoveZ(-0.8f, 0.3f))
            .InsertCallback(1.4f, () => m_VFX_Love.Play())
            .InsertCallback(10f, () =>
            {
                m_VFX_Love.Stop();
                m_VFX_Finish.Play();
            })
            .InsertCallback(12f, () => babyDog.StartYourLogic(m_AnimalType))
            .Insert(13f, pet.Node.TweenLocalMoveZ(0f, 0.5f))
            .SetDelay(0.1f)
            .OnComplete(() =>
            {
                SetWalking(pet, false);
                m_VFX_Finish.Stop();
            });
    }

    protected override void WhenStarted()
    {
        JumpRoot = AreaRoot.Find("JumpRoot")!;
        m_VFX_Love = AreaRoot.Find("VFX_Love")!.Get<ParticleEmitter>()!;
        m_VFX_Finish = AreaRoot.Find("VFX_Finish")!.Get<ParticleEmitter>()!;
        EventSystem.S.Register(EventID.OnSetPetCat, OnSetPetCat);
        ShowHomePet();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        EventSystem.S.UnRegister(EventID.OnSetPetCat, OnSetPetCat);
    }

    private static void SetWalking(Animator pet, bool walks)
    {
        pet.SetBool(AnimalAnimParams.Stay, !walks);
        pet.SetBool(AnimalAnimParams.Walk, walks);
    }

    private void OnSetPetCat(int key, params object[] args) => ShowHomePet();

    // The choice is read from the house's own level, so that it also holds when the game starts on another.
    private void ShowHomePet()
    {
        if (homeDog.ChildCount > 0)
            homeDog.Child(0).DestroyNow();

        var index = Shop.Data.levelDatas[LevelIds.IndexOf(m_AnimalType)].selectPetIndex - 1;
        models[Math.Clamp(index, 0, models.Count - 1)].Instantiate(homeDog).LocalPosition = Vector3.Zero;
    }
}
