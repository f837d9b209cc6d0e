namespace Tarrowind.Content;

/// <summary>The bare concrete that crews work on, and what gets them there and keeps them from falling off it.</summary>
public static class Decks
{
    /// <summary>How far a slab's top lies over the ground that it is set into.</summary>
    public const float Proud = 0.025f;

    const float RailHeight = 1.1f;
    const float PostSpacing = 2.6f;

    extension(MeshBuilder m)
    {
        /// <summary>A slab that hangs below its level, cast in bays of slightly different tones.</summary>
        public void Deck(Rect area, float level, float thickness, int bays = 4)
        {
            using var whole = m.Always();
            m.Band(area.Corners(level - thickness), area.Corners(level + Proud), Palette.Concrete.Shade(0.9f));
            var (size, chance) = (area.Size / bays, new Chance((int)(level + thickness)));
            for (int i = 0; i < bays * bays; i++)
            {
                var bay = Rect.Around(area.Min + size * new Vector2(i % bays + 0.5f, i / bays + 0.5f), size);
                m.Face(Palette.Concrete.Shade(chance.Range(0.95f, 1.04f)), bay.Corners(level + Proud));
            }
        }

        /// <summary>Posts, a red rail and a white one, all round an area.</summary>
        public void GuardRail(Rect area, float level)
        {
            using var whole = m.Piece(2);
            var corners = area.Corners(level);
            for (int side = 0; side < corners.Length; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                int posts = Maths.CeilToInt(Vector3.Distance(from, to) / PostSpacing);
                for (int i = 0; i < posts; i++)
                {
                    var foot = Vector3.Lerp(from, to, (float)i / posts);
                    m.Pole(foot, foot.WithY(level + RailHeight + 0.1f), Palette.Yellow, radius: 0.07f);
                }
                m.Pole(from.WithY(level + RailHeight), to.WithY(level + RailHeight), Palette.Red, radius: 0.07f);
                m.Pole(from.WithY(level + RailHeight / 2), to.WithY(level + RailHeight / 2), Palette.White, 0.07f);
            }
        }

        /// <summary>Sheet piles and their waling, round a bed of gravel, for a square pit whose floor is the origin.</summary>
        public void Shoring(float width, float depth)
        {
            const int Piles = 9;
            m.Land(Rect.Around(Vector2.Zero, new(width - 1)), Palette.Gravel, Proud);
            for (int side = 0; side < 4; side++)
            {
                using var placement = m.At(Vector3.Zero, 90 * side);
                using var wall = m.Piece(4);
                float z = 0.08f - width / 2;
                for (int i = 0; i < Piles; i++)
                    m.Block(
                        new(width * ((i + 0.5f) / Piles - 0.5f), 0, z),
                        new(0.3f, depth + 0.25f, 0.2f),
                        Palette.Rust
                    );
                m.Box(new(0, 0.62f * depth + 0.02f * side, z + 0.2f), new(width, 0.3f, 0.22f), Palette.Iron);
            }
        }

        /// <summary>The four bars that stand out of a column's head for the next one to be tied to.</summary>
        public void StarterBars(Vector3 head, float width, float height)
        {
            using var whole = m.Piece(1.5f);
            foreach (var corner in Rect.Around(head.OnMap(), new(width)).Corners(head.Y))
                m.Pole(corner, corner.WithY(head.Y + height), Palette.Rust, radius: 0.045f);
        }
    }
}
