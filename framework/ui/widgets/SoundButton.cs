namespace Brivo;

/// <summary>A button that plays a sound after its listeners have run.</summary>
public class SoundButton : Button
{
    internal bool m_IsSoundEnable = true;
    internal string m_ClickSound = "";
    internal bool m_UseDefaultSound = true;

    /// <summary>The switch for all sound buttons.</summary>
    public static bool enableSoundButton { get; set; } = true;

    public static string defaultClickSound { get; set; } = "";

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => m_IsSoundEnable = value;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Asked first, since a listener may lock the button or start its panel's hide animation.
        var isClick = TakesInput;
        base.OnPointerClick(pointer);
        if (isClick && m_IsSoundEnable && enableSoundButton)
            Play(string.IsNullOrEmpty(m_ClickSound) && m_UseDefaultSound ? defaultClickSound : m_ClickSound);
    }

    internal static void Play(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName))
            AudioMgr.S.PlaySound(soundName, false, null, -1);
    }
}
