/*
 * Covers the flat top of a building volume with a deck and coping, then sets out on it what its
 * use calls for. FurnishedRoof is the way in: plant roofs are handed on whole to RoofPlant, while
 * the others share a stair head, a vent and a chiller around an open area. That area takes either
 * solar panels or Leisure, which lays a timber half beside a lawn or a pergola.
 */
namespace Tarrowind.Content;

/// <summary>What a flat roof is used for.</summary>
public enum Rooftop
{
    Plant,
    Garden,
    Solar,
    Terrace,
}

/// <summary>Whole flat roofs, which are most of what the camera sees of a tall building.</summary>
public static class Rooftops
{
    extension(MeshBuilder m)
    {
        /// <summary>Roofs and furnishes a volume at least 10 m each way. Returns where its fan belongs.</summary>
        public Vector3 FurnishedRoof(Shell shell, Rooftop use, Paint coping, Paint walls)
        {
            m.FlatRoof(shell, coping, DeckOf(use));
            if (use is Rooftop.Plant)
                return m.RoofPlant(shell, walls);

            var foot = shell.Top + Vector3.UnitY * FlatRoofs.Deck;
            // The deck is the volume's plan drawn in by 0.7 m a side and kept in map coordinates,
            // so the placement below lifts only the height.
            var deck = Rect.Around(foot.OnMap(), shell.Grown(-0.7f).Size.OnMap());
            // Holding back 4 m of depth leaves room for the stair head, vent and chiller. A 10 m
            // square roof has an 8.6 m deck and 4.6 m open, enough for 7 panels in 1 row.
            var open = deck.Strip(Compass.South, deck.Height - 4);
            using (m.At(Vector3.UnitY * foot.Y))
            {
                m.StairHead(new(deck.Max.X - 2.4f, 0, deck.Max.Y - 1.7f), walls);
                if (use is Rooftop.Solar)
                    m.SolarArray(
                        open.Centre.AtHeight(0),
                        panels: (int)(open.Width / 1.15f),
                        rows: (int)(open.Height / 2.6f)
                    );
                else
                    m.Leisure(open, hasLawn: use is Rooftop.Garden);
                m.Vent(new(deck.Centre.X - 0.8f, 0, deck.Max.Y - 1));
            }
            // The placement has closed by now, so this point carries the roof's height itself.
            return m.Chiller(new(deck.X + 1.4f, foot.Y, deck.Max.Y - 1.5f));
        }

        void Leisure(Rect area, bool hasLawn)
        {
            // Seeding from the width makes equal areas draw the same furniture on each build.
            var chance = new Chance((int)(area.Width * 10));
            var (left, right) = (
                area.Strip(Compass.West, area.Width / 2 - 0.4f),
                area.Strip(Compass.East, area.Width / 2)
            );
            m.Slabs(right, Palette.Timber.Shade(0.9f), slab: 1);
            using (m.At(right.Centre.AtHeight(2 * Surfaces.Layer)))
                m.Add(chance.Pick(GardenFurniture.CafeTables));

            if (hasLawn)
            {
                m.RaisedBed(left);
                foreach (var corner in left.Grown(-1.3f).Corners(0.25f))
                    using (m.At(corner, chance.Range(0, 360)))
                        m.Add(chance.Pick(Bushes.All));
                return;
            }

            m.FlowerBed(left.Strip(Compass.South, 1.1f), chance);
            // Stopping 2 m short of the full depth keeps the pergola clear of the 1.1 m flower
            // bed.
            m.Pergola(left.Strip(Compass.North, MathF.Min(4, left.Height - 2)).Grown(-0.3f));
        }

        void Pergola(Rect area)
        {
            const float Height = 2.4f;
            using var piece = m.Piece(1.4f);
            foreach (var corner in area.Grown(-0.2f).Corners(0))
                m.Post(corner, 0.16f, Height, Palette.White);
            // The same 0.2 m inset as the posts sets both beams on top of them.
            foreach (float z in (float[])[area.Y + 0.2f, area.Max.Y - 0.2f])
                m.Block(new(area.Centre.X, Height, z), new(area.Width, 0.16f, 0.16f), Palette.White);
            for (float x = area.X + 0.3f; x < area.Max.X; x += 0.7f)
                m.Block(
                    new(x, Height + 0.16f, area.Centre.Y),
                    new(0.14f, 0.12f, area.Height + 0.3f),
                    Palette.White,
                    without: Sides.Front | Sides.Back
                );
        }
    }

    static Paint DeckOf(Rooftop use) =>
        use switch
        {
            Rooftop.Garden => Palette.Gravel.Shade(1.12f),
            Rooftop.Solar => Palette.Concrete.Shade(1.05f),
            Rooftop.Terrace => Palette.Tile.MixedWith(Palette.Paving, 0.55f),
            _ => FlatRoofs.Felt,
        };
}
