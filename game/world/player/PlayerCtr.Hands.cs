/*
 * Keeps what the avatar carries and moves it between the world, the animals and the bin. Items go
 * through PickItemUp onto Stack and leave it through OfferItems or the bin; an animal goes from
 * PickAnimalUp to PutAnimalDown, with m_HandAnimalCtr holding it in between. IsThrow links the two
 * directions of the item flow: handing over or emptying the stack sets it, and PickItemUp refuses
 * items until its timer ends. Refusals that the player should understand go to the speech bubble
 * through ShowHint.
 */
using Brivo;

namespace Tovrane.Game;

// What the avatar carries: a stack of items, and an animal in its arms.
public partial class PlayerCtr
{
    public const int MaxItems = 20;

    private const float HandOverSeconds = 0.5f;
    private const float ThrowAllSeconds = 1f;
    private const int HoldSounds = 4;

    /// <summary>The animal in the avatar's arms.</summary>
    public AnimalCtrBase? m_HandAnimalCtr;

    public ItemStack Stack { get; } = new();

    /// <summary>Items are being handed over or thrown away, so none is picked up.</summary>
    public bool IsThrow { get; private set; }

    /// <summary>
    /// True for an animal of any type, not only a dog.
    /// </summary>
    public bool IsHaveDog => m_HandAnimalCtr is not null;

    public bool IsHandItemMax() => Stack.Count >= MaxItems;

    /// <summary>True when there is something for the bin.</summary>
    public bool IsHandHaveObj() => Stack.Count > 0 || (GameplayMgr.S.isCheating && IsHaveDog);

    /// <summary>The number of carried items whose name begins with the text; all for "".</summary>
    public int HandObjCount(string itemType) => itemType.Length == 0 ? Stack.Count : CountNamed(itemType);

    public float GetHandHeight() => Stack.Height;

    /// <summary>A hint that says what fills the hands; empty when nothing does.</summary>
    public string HandObjType() => Stack.Items switch
    {
        [] => "",
        [{ Type: TakebleItemType.GARBAGE }, ..] => TDLanguageTable.Get("Guide_Take_Shit"),
        _ => TDLanguageTable.Get("Guide_Take_Food"),
    };

    /// <summary>Whether an item of that type goes with the stack; a bubble explains when it does not.</summary>
    public bool IsHandItemTypeSame(TakebleItemType type)
    {
        // Only the first item is compared, and empty hands go with any type.
        if (Stack.Count == 0 || Stack.Items[0].Type == type)
            return true;

        ShowHint(TDLanguageTable.Get("Guide_Take_Clash"), 1f, closesOnlyItself: true);
        return false;
    }

    public void ThrowAwayOne(GarbageCan can)
    {
        if (Stack.Items is [.., var top])
        {
            // The name is checked while the item is still on top, before the throw takes it off.
            if (top.Node.Name.StartsWith(nameof(GOTags.Shit), StringComparison.Ordinal))
                SpecialGuide.S.ThrowShit();

            Stack.ThrowTop(can.Node, 0f);
        }

        // Runs for an empty stack too, so that a carried animal can still go into the bin when
        // cheating.
        FinishThrowing(can);
    }

    public void ThrowAwayAll(GarbageCan can)
    {
        // The wait is worked out from the count before the throw: 5 items give five staggers plus
        // one second.
        HoldOffPickingUp(Stack.Count * ItemStack.Stagger + ThrowAllSeconds);
        Stack.ThrowAll(can.Node, 0f);
        FinishThrowing(can);
    }

    /// <summary>Forgets the carried animal, which the caller is about to recycle.</summary>
    public void ClearHandDog() => m_HandAnimalCtr = null;

    private int CountNamed(string prefix) => Stack.Items.Count(item => item.Node.Name.StartsWith(prefix, StringComparison.Ordinal));

    private void FinishThrowing(GarbageCan can)
    {
        // The same condition as in IsHandHaveObj: without cheating, the animal stays in the arms.
        if (GameplayMgr.S.isCheating && m_HandAnimalCtr is { } animal)
        {
            animal.ToGarbage(can.Node);
            LetGoOfAnimal();
        }

        SetBubble("", false);
    }

    private void HoldOffPickingUp(float seconds)
    {
        IsThrow = true;
        GameTimer.After(seconds, () => IsThrow = false);
    }

    private void PickItemUp(TakebleItemBase item)
    {
        if (IsThrow || IsHandItemMax())
            return;

        // The item is not on the stack yet, hence the count plus one.
        if (FirstLesson.IsUnfinished && SpecialGuide.S.IsLastItemOfLesson(Stack.Count + 1))
            SpecialGuide.S.GuideTaskFirst();
        if (item.IsPicked)
            return;

        CustomAudioMgr.PlayAudio(GameAudio.PickUpItem, false);
        CustomAudioMgr.ShockScreen();
        // Only garbage that the stack accepted is marked as the player's and reported; other items
        // are done once they are added.
        if (!Stack.TryAdd(item, m_ObjRoot) || item.Type != TakebleItemType.GARBAGE)
            return;

        item.IsPlayer = true;
        EventSystem.S.Send(EventID.OnPickGarbage);
    }

    private void OfferItems(AnimalCtrBase animal)
    {
        if (animal.AnimalFsm.IsWaiting && Stack.Count > 0 && ItemStack.NameWantedBy(animal.AnimalFsm) is { } name)
            GiveHandObj(name, animal);
    }

    private void GiveHandObj(string name, AnimalCtrBase animal)
    {
        // An item must be meant for this type of animal, but water suits them all.
        var sent = Stack.Deliver(name, animal.AnimalFsm, item => item.AnimalType == animal.AnimalType || name == nameof(GOTags.Water));
        // The first item needs no stagger: 3 sent items wait two staggers plus half a second. When
        // none was sent, Max keeps the stagger part at 0 and picking up still pauses for half a
        // second.
        HoldOffPickingUp(Math.Max(0, sent - 1) * ItemStack.Stagger + HandOverSeconds);
    }

    private void PickAnimalUp(AnimalCtrBase animal)
    {
        if (!animal.AnimalFsm.WantsCarrying || IsHaveDog)
            return;

        if (animal.AnimalFsm.isHolding)
        {
            // The hint names what fills the hands, so with an empty stack the refusal stays
            // silent.
            if (Stack.Count > 0)
                ShowHint(HandObjType(), 1f, closesOnlyItself: false);
            return;
        }

        // The area found is only a test that one is free. It is not kept, so PutAnimalDown checks
        // the area actually reached again.
        if (AreaMgr.S.GetAFreeArea(animal.AnimalActType) is null)
        {
            ShowHint(TDLanguageTable.Get("NGuide_NoDevice"), 0.5f, closesOnlyItself: true);
            return;
        }

        animal.AnimalFsm.PickUp(m_AnimalRoot);
        // Raised hands also change the tilt of the stack and keep the level-up dance from
        // starting.
        playerAnimCtr.SetHandState(1f);
        m_HandAnimalCtr = animal;
        // Builds the sound's name from type and number, such as CatHold2; other animals make no
        // sound.
        if (animal.AnimalType is AnimalType.CAT or AnimalType.DOG)
            CustomAudioMgr.PlayAudio($"{(animal.AnimalType == AnimalType.CAT ? "Cat" : "Dog")}Hold{Dice.Range(0, HoldSounds)}", false);
    }

    private void PutAnimalDown(AreaBase area)
    {
        // The area must serve the animal's present demand and its type and have room; otherwise
        // the animal stays in the arms.
        if (m_HandAnimalCtr is not { } animal
            || area.DemandType != animal.AnimalFsm.NowDemandType
            || area.m_AnimalType != animal.AnimalType
            || area.IsFull())
        {
            return;
        }

        animal.AnimalFsm.PutDown(area);
        LetGoOfAnimal();
    }

    private void LetGoOfAnimal()
    {
        playerAnimCtr.SetHandState(0f);
        ClearHandDog();
    }
}
