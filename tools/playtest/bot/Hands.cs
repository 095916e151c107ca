namespace Tovrane.Playtest;

/// <summary>How quickly and how exactly the bot's player acts.</summary>
/// <param name="ReactionSeconds">The seconds between two looks at the shop.</param>
/// <param name="ReactionSpread">The share by which that time varies, so that looks do not fall in step with the game.</param>
/// <param name="MissRadius">How far from the place of an errand the avatar may come to a stop.</param>
/// <param name="FinishesErrands">It walks each errand to its end before it looks for the next.</param>
/// <param name="SpotsBeforeSteppingAway">When nothing happens at a place, it tries this many other spots there before it walks off
/// and comes again, as much happens only on arrival.</param>
public sealed record Hands(float ReactionSeconds, float ReactionSpread, float MissRadius, bool FinishesErrands, int SpotsBeforeSteppingAway)
{
    /// <summary>A player who knows the shop: quick, exact, and ready to change course.</summary>
    public static readonly Hands Steady = new(0.3f, 0f, 0f, FinishesErrands: false, SpotsBeforeSteppingAway: 0);

    /// <summary>A player new to the shop, with a mouse: a second late, up to a unit off, and one thing at a time.</summary>
    public static readonly Hands Newcomer = new(1f, 0.25f, 1f, FinishesErrands: true, SpotsBeforeSteppingAway: 2);
}
