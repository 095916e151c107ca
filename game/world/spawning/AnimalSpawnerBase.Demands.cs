using Brivo;
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

// The demand list of each service, priced from the coin table.
public abstract partial class AnimalSpawnerBase
{
    private const int MealItems = 4;
    private const float PauseAfterEating = 0.5f;
    private const float PauseAfterItems = 2f;

    /// <summary>Replaces an animal's demands by those of a service.</summary>
    /// <param name="animal">The animal.</param>
    /// <param name="demand">The service; a demand that is no service leaves the list empty.</param>
    /// <param name="force">The animal is in the shop already: it leaves its staff member and shows its new wish.</param>
    public virtual void SetAnimalDemand(AnimalFsmBase animal, AnimalDemandType demand, bool force)
    {
        animal.Demands.Clear();
        switch (demand)
        {
            case SHOWER: AddShowerDemand(animal); break;
            case HAIRCUT: AddHaircutDemand(animal); break;
            case STAY: AddStayDemand(animal); break;
            case PLAY: AddPlayDemand(animal); break;
            case MATING: AddMatingDemand(animal); break;
            case ILL: AddIllDemand(animal); break;
        }

        if (force)
            animal.ForceChangeDemand();
    }

    public virtual void AddShowerDemand(AnimalFsmBase animal) => AddService(animal, SHOWER, PriceOf(SHOWER));

    public virtual void AddHaircutDemand(AnimalFsmBase animal) => AddService(animal, HAIRCUT, PriceOf(HAIRCUT));

    public virtual void AddPlayDemand(AnimalFsmBase animal) => AddService(animal, PLAY, PriceOf(PLAY));

    public virtual void AddMatingDemand(AnimalFsmBase animal) => AddService(animal, MATING, PriceOf(MATING));

    public virtual void AddIllDemand(AnimalFsmBase animal)
    {
        AddService(animal, ILL, 0);
        AddCureDemand(animal, 1);
    }

    /// <summary>A stay with water or with food; now and then the kind's special service instead, when an area is free for it.</summary>
    public virtual void AddStayDemand(AnimalFsmBase animal)
    {
        var special = ServiceKeys.Of(m_AnimalType, SpecialService);
        if (RandomHelper.Range(0, 100) >= spRate && AreaMgr.S.GetAFreeArea(special) is not null && ClaimSpecialService())
        {
            spRate = UsualStayRate;
            animal.Get<AnimalCtrBase>()!.AnimalActType = special;
            SetAnimalDemand(animal, SpecialService, force: false);
            return;
        }

        AddService(animal, STAY, 0);
        if (RandomHelper.Range(0, 2) == 1)
        {
            AddDrinkDemand(animal, MealItems);
            return;
        }

        AddEatDemand(animal, MealItems);
        AddShitDemand(animal);
    }

    public virtual void AddEatDemand(AnimalFsmBase animal, int count) => AddItems(animal, EAT, count, PauseAfterEating);

    public virtual void AddDrinkDemand(AnimalFsmBase animal, int count) => AddItems(animal, DRINK, count, PauseAfterItems);

    public virtual void AddCureDemand(AnimalFsmBase animal, int count) => AddItems(animal, CURE, count, PauseAfterItems);

    public virtual void AddShitDemand(AnimalFsmBase animal) => animal.AddDemand(SHIT, 0, 0f);

    /// <summary>Takes the turn of a special service that admits one customer at a time; false when it is taken.</summary>
    protected virtual bool ClaimSpecialService() => true;

    private static void AddService(AnimalFsmBase animal, AnimalDemandType service, int price)
    {
        animal.AddDemand(HOLD, 0, 0f);
        animal.AddDemand(service, price, 0f);
    }

    private void AddItems(AnimalFsmBase animal, AnimalDemandType demand, int count, float pause)
    {
        animal.AddDemand(demand, count * PriceOf(demand), pause);
        animal.SetItemNeedCount(count);
    }

    private int PriceOf(AnimalDemandType demand) => TDGetCoinInfoTable.GetCoinInfoByString($"{m_AnimalType}_{demand}");
}
