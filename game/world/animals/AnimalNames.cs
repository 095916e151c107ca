namespace Tovrane.Game;

/// <summary>The states of a visit that are not named after a demand.</summary>
public static class AnimalStates
{
    public const string Empty = "Empty";
    public const string Wait = "Wait";
    public const string Come = "Come";
    public const string Leave = "Leave";
    public const string Space = "Space";
}

/// <summary>The parameters of an animal model's animator.</summary>
public static class AnimalAnimParams
{
    public const string Walk = "isZou";
    public const string Eat = "isChi";
    public const string Sit = "isZuo";
    public const string Held = "isHold";
    public const string Stay = "isStay";
    public const string Play = "isPlay";
    public const string Play1 = "isPlay1";
    public const string Play2 = "isPlay2";
    public const string Play3 = "isPlay3";

    /// <summary>A float: 1 while an ill animal limps.</summary>
    public const string Limp = "TuiFei";
}

/// <summary>The effects under an animal's "VfxRoot".</summary>
public static class AnimalEffects
{
    public const string Smell = "VFX_Smell";
    public const string Sick = "VFX_Sick";
    public const string Happy = "VFX_Happy";
    public const string Mad = "VFX_Mad";
    public const string Washing = "VFX_XiZao";
    public const string Clean = "VFX_Clean";
    public const string Trimming = "VFX_TiMao";
    public const string Healing = "VFX_Healing";
    public const string CatPlay = "VFX_CatPlay";
    public const string Flower = "VFX_Flower";
}
