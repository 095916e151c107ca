namespace Tovrane.Playtest;

/// <summary>A place to walk to. In this game everything is done by standing somewhere.</summary>
/// <param name="Purpose">What it is for, in a word or two.</param>
/// <param name="Target">What to stand at.</param>
/// <param name="Patience">The seconds to stand there before stepping away and coming again, since much happens only on arrival.</param>
internal readonly record struct Errand(string Purpose, Node Target, float Patience = 1.5f)
{
    public override string ToString() => $"{Purpose} at {Target.Name} {Target.Position}";
}
