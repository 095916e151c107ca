namespace Stage;

/// <summary>A component that hears the events of the <see cref="Animator"/> on its node, whether or not anything is drawn.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
