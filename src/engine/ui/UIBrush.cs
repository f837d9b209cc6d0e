namespace Tarrowind.Engine;

/// <summary>
/// Turns a canvas into quads. Masks are cut here rather than by the graphics card, so they work on signs in the world
/// and cost no draw calls.
/// </summary>
/// <param name="Density">Real pixels to a unit of the canvas's root space.</param>
/// <param name="Snaps">Whether upright edges and lettering are moved onto whole pixels.</param>
readonly record struct UIBrush(QuadList Quads, Matrix4x4 ToWorld, float Density, bool Snaps, Rect Clip)
{
    /// <summary>A quad cut by four edges gains at most one corner from each.</summary>
    const int MostCorners = 8;

    public static UIBrush OnScreen(QuadList quads) =>
        new(quads, Matrix4x4.Identity, Screen.Density, Snaps: true, Rect.Between(Vector2.Zero, Screen.Size));

    public static UIBrush InWorld(QuadList quads, in Matrix4x4 toWorld, float density) =>
        new(quads, toWorld, density, Snaps: false, Rect.Around(Vector2.Zero, new(1e5f)));

    public void Draw(UIRect root) => Draw(root, root.Placement);

    public Vector2 Snap(Vector2 point) => Snaps ? Vector2.Round(point * Density + new Vector2(0.01f)) / Density : point;

    /// <summary>Fills a rectangle with a picture, or with plain colour if there is none.</summary>
    public void Fill(in UIFrame frame, Sprite? sprite, Colour colour)
    {
        if (frame.Area.Width <= 0 || frame.Area.Height <= 0)
            return;

        var (texture, uv) = sprite is null ? (GlyphAtlas.Texture, GlyphAtlas.White) : (sprite.Texture, sprite.Uv);
        if (frame.IsUpright)
            Add(new(Snapped(frame.Bounds), Matrix3x2.Identity), texture, uv, colour);
        else if (sprite is null)
            FillSoftEdged(frame, colour);
        else
            Add(frame, texture, uv, colour);
    }

    public void Add(in UIFrame frame, Texture texture, Rect uv, Colour colour)
    {
        var bounds = frame.Bounds;
        if (!bounds.Overlaps(Clip))
            return;

        // Each corner is its position followed by its texture coordinates, so that cutting interpolates both.
        var (min, max) = (frame.Area.Min, frame.Area.Max);
        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        corners[0] = new(frame.Transform(min), uv.X, uv.Y);
        corners[1] = new(frame.Transform(new(min.X, max.Y)), uv.X, uv.Max.Y);
        corners[2] = new(frame.Transform(max), uv.Max.X, uv.Max.Y);
        corners[3] = new(frame.Transform(new(max.X, min.Y)), uv.Max.X, uv.Y);
        int count = Clip.Contains(bounds.Min) && Clip.Contains(bounds.Max) ? 4 : CutToClip(corners);

        uint packed = colour.Pack();
        for (int i = 1; i + 1 < count; i += 2)
            Quads.Add(
                new QuadStyle(texture),
                Vertex(corners[0], packed),
                Vertex(corners[i], packed),
                Vertex(corners[i + 1], packed),
                Vertex(corners[Math.Min(i + 2, count - 1)], packed)
            );
    }

    void Draw(UIRect rect, in UIFrame frame)
    {
        foreach (var component in rect.Owner.Components)
            if (component is Graphic { IsEnabled: true } graphic)
                graphic.Draw(this, frame);

        var inner = rect.IsMask ? this with { Clip = Clip.Intersection(Snapped(frame.Bounds)) } : this;
        var children = rect.Owner.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].Get<UIRect>() is { } child)
                inner.Draw(child, child.FrameWithin(frame));
    }

    Rect Snapped(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    /// <summary>A slanted block fades out over one pixel at each edge, or it would show stairs.</summary>
    void FillSoftEdged(in UIFrame frame, Colour colour)
    {
        float pixel = 1 / (frame.Scale * Density);
        var (x, y, w, h) = frame.Area.Grown(-pixel / 2);
        var (white, fade) = (GlyphAtlas.White, GlyphAtlas.TexelSize);
        var atlas = GlyphAtlas.Texture;
        Add(frame with { Area = new(x, y, w, h) }, atlas, white, colour);
        Add(frame with { Area = new(x + w, y, pixel, h) }, atlas, white with { Width = fade }, colour);
        Add(frame with { Area = new(x, y, -pixel, h) }, atlas, white with { Width = fade }, colour);
        Add(frame with { Area = new(x, y + h, w, pixel) }, atlas, white with { Height = fade }, colour);
        Add(frame with { Area = new(x, y, w, -pixel) }, atlas, white with { Height = fade }, colour);
    }

    QuadVertex Vertex(Vector4 corner, uint colour) =>
        new(Vector3.Transform(new(corner.X, corner.Y, 0), ToWorld), new(corner.Z, corner.W), colour);

    int CutToClip(Span<Vector4> corners)
    {
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        int count = Cut(corners[..4], spare, Vector2.UnitX, Clip.X);
        count = Cut(spare[..count], corners, -Vector2.UnitX, -Clip.Max.X);
        count = Cut(corners[..count], spare, Vector2.UnitY, Clip.Y);
        return Cut(spare[..count], corners, -Vector2.UnitY, -Clip.Max.Y);
    }

    /// <summary>Keeps the part of a polygon that lies at least a distance along a direction, and counts its corners.</summary>
    static int Cut(ReadOnlySpan<Vector4> polygon, Span<Vector4> kept, Vector2 inward, float edge)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromDepth = Vector2.Dot(from.AsVector2(), inward) - edge;
            float toDepth = Vector2.Dot(to.AsVector2(), inward) - edge;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
