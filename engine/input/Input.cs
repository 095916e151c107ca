namespace Stage;

/// <summary>This frame's input. There is one pointer, a finger or the left button, in pixels from the lower left corner.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Host.Current.Pointer.Position;

    /// <summary>How far the pointer moved since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta => Host.Current.Pointer.Delta;

    public static bool PointerWentDown => Host.Current.Pointer.WentDown;

    /// <summary>True from the frame of the press up to but without the frame of the release.</summary>
    public static bool PointerIsHeld => Host.Current.Pointer.IsHeld;

    public static bool PointerWentUp => Host.Current.Pointer.WentUp;

    /// <summary>Notches of the wheel in this frame, positive away from the user.</summary>
    public static float Wheel => Host.Current.Pointer.Wheel;

    /// <summary>While true, something outside the game has the keyboard, and no key is reported.</summary>
    public static bool AreKeysBlocked
    {
        get => Host.Current.Keys.IsBlocked;
        set => Host.Current.Keys.IsBlocked = value;
    }

    public static bool AnyKeyWentDown => !AreKeysBlocked && Host.Current.Keys.AnyWentDown;

    public static bool KeyWentDown(Key key) => !AreKeysBlocked && Host.Current.Keys.WentDown(key);

    public static bool KeyIsHeld(Key key) => !AreKeysBlocked && Host.Current.Keys.IsHeld(key);

    public static bool KeyWentUp(Key key) => !AreKeysBlocked && Host.Current.Keys.WentUp(key);
}
