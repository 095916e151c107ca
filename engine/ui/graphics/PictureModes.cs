namespace Stage;

/// <summary>How a sprite covers a rectangle.</summary>
public enum PictureMode
{
    /// <summary>Stretched whole.</summary>
    Simple,

    /// <summary>Only the part inside the sprite's border stretches.</summary>
    Sliced,

    /// <summary>As much of it shows as the fill amount says; a straight fill respects the border too.</summary>
    Filled,
}

/// <summary>The way in which a filled picture appears.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,

    /// <summary>Round the centre, from the top.</summary>
    CounterClockwise,
}
