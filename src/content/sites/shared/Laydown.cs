namespace Tarrowind.Content;

/// <summary>Where a large site's deliveries wait for the crane, beside the haul road that has been worn round its pit.</summary>
public static class Laydown
{
    const float Gap = 0.8f;

    /// <summary>About the middle of the site, with the stores in a row that runs east from a point north of the pit.</summary>
    public static Building Of(Vector3 start, params Prop[] stores) =>
        new(
            (m, yard) =>
            {
                var foot = start;
                foreach (var prop in stores)
                {
                    var box = prop.Mesh.Bounds;
                    foot.X -= box.Min.X;
                    m.Put(prop, foot);
                    yard.SolidBox(new Bounds(box.Min + foot, box.Max + foot));
                    foot.X += box.Max.X + Gap;
                }
                m.Spill((start + foot) / 2, new(foot.X - start.X + 5, 6.5f), Palette.Gravel);
                m.Mirrored(() => m.TyreMarks(new(12, 0.04f, -11), new(16.5f, 0.04f, -3), new(13, 0.04f, 9)));
            }
        );
}
