namespace Brivo;

/// <summary>Centres an icon and its label as one group.</summary>
public static class UICenterHelper
{
    /// <summary>For an image whose pivot is its centre and a text whose pivot is its left edge, with a gap between them.</summary>
    public static void CenterImageWithText(Picture image, Label text, float offset)
    {
        var imageWidth = image.PreferredWidth;
        var left = -(text.PreferredWidth + imageWidth + offset) / 2f;
        image.Node.LocalPosition = image.Node.LocalPosition.WithX(left + imageWidth / 2f);
        text.Node.LocalPosition = text.Node.LocalPosition.WithX(left + imageWidth + offset);
    }
}
