/*
 * Turns a catalogue index into a picture and keeps it until the Runtime.OnStart callback empties
 * both caches. Get has CropSprite cut the indexes below RectsPx.Count from the sheet it is given,
 * and Standalone load the rest by path. The indexes are row numbers in the shop's Listings, so the
 * two lists here must keep to that order.
 */
namespace Tarrowind.Units;

/// <summary>The vehicles' pictures: the first nine are cut from one sheet, the rest are loose.</summary>
public static class VehicleShopThumbnails
{
    public const float Aspect = 2.66f;

    /// <summary>
    /// These run on from the sheet's nine crops: 9 less RectsPx.Count is slot 0 of StandalonePaths,
    /// so one more crop would shift them all.
    /// </summary>
    public const int ConcreteMixerTruck = 9;
    public const int WheeledExcavator = 10;
    public const int FlatbedTruck = 11;
    public const int TowTruck = 12;
    public const int BigTrailer = 13;

    public static readonly Vector2 SourceSizePx = new(1145, 1374);

    /// <summary>Measured from the sheet's top left.</summary>
    public static readonly IReadOnlyList<Rect> RectsPx =
    [
        new(70, 162, 266, 100),
        new(70, 284, 266, 100),
        new(70, 409, 266, 100),
        new(70, 533, 266, 100),
        new(70, 657, 266, 100),
        new(70, 783, 266, 100),
        new(70, 908, 266, 100),
        new(70, 1033, 266, 100),
        new(80, 1158, 246, 92.5f),
    ];

    public static readonly IReadOnlyList<string> StandalonePaths =
    [
        "VehicleThumbnails/ConcreteMixerTruck",
        "VehicleThumbnails/WheeledExcavator",
        "VehicleThumbnails/FlatbedTruck",
        "VehicleThumbnails/TowTruck",
        "VehicleThumbnails/BigTrailer",
    ];

    static readonly Dictionary<Sprite, Sprite?[]> Cache = [];
    static readonly Sprite?[] StandaloneCache = new Sprite?[StandalonePaths.Count];

    static VehicleShopThumbnails() =>
        Runtime.OnStart(() =>
        {
            Cache.Clear();
            Array.Clear(StandaloneCache);
        });

    public static int Count => RectsPx.Count + StandalonePaths.Count;

    public static Sprite? Get(Sprite? sheet, int index)
    {
        // LookUp gives -1 for a vehicle that is not listed, which ends here as no picture.
        if (index < 0 || index >= Count)
            return null;
        if (index >= RectsPx.Count)
            return Standalone(index - RectsPx.Count);
        if (sheet is null)
            return null;

        if (!Cache.TryGetValue(sheet, out var crops))
            Cache[sheet] = crops = new Sprite?[RectsPx.Count];
        return crops[index] ??= CropSprite(sheet, RectsPx[index], SourceSizePx, $"Thumb_Vehicle_{index}");
    }

    /// <summary>Cuts out a rectangle that was measured from the top left of a picture of the given size.</summary>
    public static Sprite CropSprite(Sprite source, Rect rectPx, Vector2 sourceSizePx, string spriteName)
    {
        var scale = source.Area.Size / sourceSizePx;
        // The rectangle counts Y down from the top, the area up from the bottom: the first crop
        // ends at 162 + 100 = 262, so its lower edge lies at 1374 - 262 = 1112, or 556 on a sheet
        // of half the size.
        var corner = source.Area.Min + new Vector2(rectPx.X, sourceSizePx.Y - rectPx.Max.Y) * scale;
        return new(source.Texture, Rect.Between(corner, corner + rectPx.Size * scale), spriteName);
    }

    static Sprite? Standalone(int slot)
    {
        string path = StandalonePaths[slot];
        // A failed load leaves the slot null, so the next call tries, and warns, again.
        var sprite = StandaloneCache[slot] ??= Sprites.Load(path);
        if (sprite is null)
            Log.Warning(
                $"VehicleShopThumbnails: no sprite at Resources/{path} - falling back to the placeholder tile."
            );
        return sprite;
    }
}
