namespace Tarrowind.ExcavatorDigging;

/// <summary>Makes a copy of a level plane with a hole in it for a dig zone.</summary>
static class GroundCutout
{
    const float ThickestPlane = 0.05f;
    const float MostTurnDegrees = 0.5f;

    /// <summary>Two triangles for each side, between the four outer corners and the four inner ones.</summary>
    static readonly int[] Frame = [0, 4, 1, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 3, 3, 6, 7, 3, 7, 0, 0, 7, 4];

    /// <summary>A child of the zone whose mesh is in world coordinates; none, with a warning, if the ground is unfit.</summary>
    public static SceneObject? Build(DeformableDigZone zone, MeshRenderer ground, Rect hole)
    {
        var box = ground.Bounds;
        if (box.Size.Y > ThickestPlane || Turn.Angle(ground.Owner.Rotation, Quaternion.Identity) > MostTurnDegrees)
        {
            zone.Warn($"groundToCutAround '{ground.Owner.Name}' is not a flat, unrotated plane - not cutting it.");
            return null;
        }

        var plane = Rect.Between(box.Min.OnMap(), box.Max.OnMap());
        if (!Vector2.GreaterThanAll(hole.Min, plane.Min) || !Vector2.LessThanAll(hole.Max, plane.Max))
        {
            zone.Warn($"zone '{zone.Owner.Name}' is not inside groundToCutAround - not cutting it.");
            return null;
        }

        var painted = ground.Mesh.Vertices[0] with { Normal = Vector3.UnitY };
        var vertices = Array.ConvertAll([.. Corners(plane), .. Corners(hole)], corner =>
            painted with
            {
                Position = corner.AtHeight(box.Centre.Y),
                Uv = (corner - plane.Min) / plane.Size,
            }
        );

        var cutout = new SceneObject($"{ground.Owner.Name}_DigZoneCutout");
        cutout
            .Add(new MeshRenderer(new(vertices, Frame) { Name = "GroundCutoutMesh" }, ground.Material))
            .ShadeLike(ground);
        cutout.SetParent(zone.Owner, keepWorldPlacement: true);
        return cutout;
    }

    static Vector2[] Corners(Rect area) => [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
}
