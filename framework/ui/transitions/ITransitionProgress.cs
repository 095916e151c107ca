namespace Brivo;

/// <summary>Something that tells how far a transition has come.</summary>
public interface ITransitionProgress
{
    float GetTransitionProgress();
}
