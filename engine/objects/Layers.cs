namespace Stage;

/// <summary>The layers that nodes can be on. Cameras and ray casts choose among them by mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int Scene = 8;

    /// <summary>Models that only a camera of their own draws.</summary>
    public const int Showcase = 9;

    /// <summary>UI that is not drawn; a canvas on it is not hit by the pointer either.</summary>
    public const int HiddenUi = 10;

    public const int AllMask = ~0;

    public static int Mask(int layer) => 1 << layer;
}
