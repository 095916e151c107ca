namespace Tovrane.Game;

/// <summary>One step of an animal's visit; the name is also that of the state that serves it. BLANK is no demand.</summary>
public enum AnimalDemandType
{
    ENTER,
    SHOWER,
    HAIRCUT,
    STAY,
    EAT,
    DRINK,
    SHIT,
    PLAY,
    HOLD,
    MATING,
    ILL,
    CURE,
    BLANK,
}
