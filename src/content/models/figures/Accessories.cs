/*
 * Adds hair, headgear and hand tools to a figure's mesh. HairAndHat draws a cone of hair, then a
 * crown over it that is either a hat or the top of the hair, built by Crown and Peak. HandTool
 * adds a single tool. Positions are relative to the neck or the wrist, so the caller must have the
 * builder's origin there.
 */
namespace Tarrowind.Content;

/// <summary>What people wear on their heads and hold in their hands.</summary>
static class Accessories
{
    extension(MeshBuilder m)
    {
        /// <summary>Modelled about the base of the neck.</summary>
        public void HairAndHat(Headwear kind, Paint paint, Paint hair)
        {
            // Length sets both the drop and the backward slant: 0.27 puts the lower edge at y =
            // -0.06, 0.13 at 0.08.
            float hairLength = kind is Headwear.LongHair or Headwear.SunHat ? 0.27f : 0.13f;
            m.Cone(
                new(0, 0.21f - hairLength, -0.35f * hairLength),
                new(0, 0.21f, -0.025f),
                0.125f,
                0.15f,
                hair,
                sides: 6,
                Caps.None
            );
            switch (kind)
            {
                case Headwear.Helmet:
                    m.Crown(brim: 0.21f, height: 0.17f, paint);
                    m.Peak(paint);
                    break;
                case Headwear.Cap:
                    m.Crown(brim: 0, height: 0.12f, paint);
                    m.Peak(paint);
                    break;
                case Headwear.SunHat:
                    m.Crown(brim: 0.3f, height: 0.13f, paint);
                    break;
                // Long hair and any other kind without a case get a crown in the hair colour, and
                // paint goes unused.
                default:
                    m.Crown(brim: 0, height: 0.13f, hair);
                    break;
            }
        }

        /// <summary>Modelled about the wrist of an arm that hangs down.</summary>
        public void HandTool(Carried kind)
        {
            Vector3 grip = new(0, -0.07f, 0);
            // A kind without a case adds nothing, which leaves the hand empty.
            switch (kind)
            {
                case Carried.Drill:
                    m.Box(grip + new Vector3(0, -0.04f, 0.09f), new(0.07f, 0.2f, 0.08f), Palette.Blue);
                    m.Beam(new(0, -0.2f, 0.09f), new(0, -0.34f, 0.09f), 0.02f, 0.02f, Palette.Steel, Caps.None);
                    break;
                case Carried.Hammer:
                    // The arm hangs along y, so the handle runs forward along z, and the head
                    // overlaps its end.
                    m.Beam(grip, grip with { Z = 0.34f }, 0.035f, 0.035f, Palette.Timber, Caps.None);
                    m.Box(grip with { Z = 0.36f }, new(0.07f, 0.17f, 0.07f), Palette.Iron);
                    break;
                case Carried.Shovel:
                    m.Beam(new(0, 0.2f, 0.07f), new(0, -0.72f, -0.05f), 0.04f, 0.04f, Palette.Timber, Caps.None);
                    m.Box(new(0, -0.84f, -0.05f), new(0.22f, 0.28f, 0.025f), Palette.Steel);
                    break;
                case Carried.Bag:
                    m.Box(new(0.02f, -0.27f, 0), new(0.11f, 0.3f, 0.32f), Palette.Timber);
                    break;
            }
        }

        void Crown(float brim, float height, Paint paint)
        {
            // A brim of 0 adds no ring and the dome starts at its own edge, 0.176. A brim must be
            // wider than that to jut out.
            LathePoint[] rim = brim > 0 ? [new(-0.025f, brim, paint)] : [];
            LathePoint[] dome = [new(0, 0.176f, paint), new(0.7f * height, 0.135f, paint), new(height, 0, paint)];
            m.Lathe(new(0, 0.22f, -0.01f), Vector3.UnitY, 8, [.. rim, .. dome]);
        }

        // The normal leans towards +z, so the peak slopes down at the front.
        void Peak(Paint paint) => m.Panel(new(0, 0.225f, 0.2f), new(0.18f, 0.13f), new(0, 1, 0.15f), paint);
    }
}
