namespace Brivo;

/// <summary>Adds a click sound to the button on its node: its own, or else the default of <see cref="SoundButton"/>.</summary>
public class ButtonSoundCompo : Component
{
    public string soundName = "";

    protected override void WhenEnabled() => Get<Button>()?.Clicked += PlaySound;

    protected override void WhenDisabled() => Get<Button>()?.Clicked -= PlaySound;

    private void PlaySound() => SoundButton.Play(string.IsNullOrEmpty(soundName) ? SoundButton.defaultClickSound : soundName);
}
