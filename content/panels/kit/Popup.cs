namespace Tovrane.Content;

/// <summary>The parts of a popup that its panel builds on.</summary>
/// <param name="Card">The whole card.</param>
/// <param name="Body">The free area under the ribbon.</param>
/// <param name="Title">The ribbon's text.</param>
/// <param name="Close">The button on the corner; inactive when the popup is not closable.</param>
public sealed record Popup(UiNode Card, UiNode Body, Label Title, FatButton Close);
