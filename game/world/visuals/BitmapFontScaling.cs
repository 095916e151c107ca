namespace Tovrane.Game;

/// <summary>Makes a label whose font has only one size follow its font size, by scaling its node.</summary>
public class BitmapFontScaling : Component
{
    /// <summary>By default this node's label.</summary>
    internal Label? targetText;

    private float textSize;

    protected override void EachFrame()
    {
        targetText ??= Get<Label>();
        if (targetText is not { Font.FixedSize: { } bitmapFontOriginScale } || targetText.FontSize == textSize)
            return;

        textSize = targetText.FontSize;
        Node.LocalScale = new Vector3(textSize > 0f && bitmapFontOriginScale > 0f ? textSize / bitmapFontOriginScale : 1f);
    }
}
