namespace Stage;

/// <summary>The geometry of sliced and filled pictures.</summary>
internal static class PictureShapes
{
    /// <summary>Adds as much of a textured rectangle as lies inside a window.</summary>
    public static void AddPart(UiMesh mesh, Rect area, Rect window, Rect uv, Color color)
    {
        var part = area.Intersect(window);
        if (!part.IsEmpty)
            mesh.AddQuad(part, Rect.FromMinMax(MapPoint(part.Min, area, uv), MapPoint(part.Max, area, uv)), color);
    }

    /// <summary>Adds the nine slices of a sprite whose corners are as large as they would be at <paramref name="imageSize"/>.</summary>
    public static void AddSlices(UiMesh mesh, Rect area, Rect window, Rect uv, Color color, Sprite sprite, Vector2 imageSize)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Size;
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * imageSize, area.Max - high * imageSize, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uv.Size, uv.Max - high * uv.Size, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddPart(mesh, GetCell(cuts, column, row), window, GetCell(uvCuts, column, row), color);
        }
    }

    /// <summary>Adds a sector of a textured rectangle, from the top round the centre.</summary>
    public static void AddPie(UiMesh mesh, Rect area, Rect uv, Color color, float amount, bool isClockwise)
    {
        // The rectangle's corners lie at eighths of the turn.
        const float Step = 1f / 8f;
        if (amount <= 0f)
            return;

        mesh.AddVertex(area.Center.WithZ(0f), uv.Center, color);
        for (var i = 0; (i - 1) * Step < amount; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i * Step, amount) * MathF.Tau);
            var toEdge = new Vector2(isClockwise ? sin : -sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            mesh.AddVertex((area.Center + toEdge * area.Size).WithZ(0f), uv.Center + toEdge * uv.Size, color);
            if (i > 0)
                mesh.AddTriangle(0, i, i + 1);
        }
    }

    private static Rect GetCell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromMinMax(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 MapPoint(Vector2 point, Rect from, Rect to) => to.Min + (point - from.Min) / from.Size * to.Size;
}
