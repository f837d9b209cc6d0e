namespace Tarrowind.Content;

/// <summary>What high-rises have in common, finished or not.</summary>
public static class TowerParts
{
    extension(MeshBuilder m)
    {
        /// <summary>A band between two rings, whose paint runs from the first to the second.</summary>
        public void ShadedBand(Vector3[] from, Vector3[] to, Paint near, Paint far)
        {
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                m.Shaded(from[i], from[next], to[next], to[i], near, far);
            }
        }

        /// <summary>A storey of glass between two rings, in panes that each catch the light a little differently.</summary>
        public void Panes(Vector3[] sills, Vector3[] heads, Paint glass, Chance chance, float paneWidth = 2.6f)
        {
            using var whole = m.Always();
            foreach (var (sill, head) in FloorPlan.SidesOf(sills).Zip(FloorPlan.SidesOf(heads)))
            {
                int panes = Math.Max(1, Maths.RoundToInt(Vector3.Distance(sill.From, sill.To) / paneWidth));
                for (int i = 0; i < panes; i++)
                {
                    var pane = glass.Shade(chance.Happens(0.12f) ? 1.25f : chance.Range(0.93f, 1.07f));
                    m.Shaded(
                        At(sill, i),
                        At(sill, i + 1),
                        At(head, i + 1),
                        At(head, i),
                        pane.Shade(0.85f),
                        pane.Shade(1.12f)
                    );
                }

                Vector3 At((Vector3 From, Vector3 To) side, float joint) =>
                    Vector3.Lerp(side.From, side.To, joint / panes);
            }
        }

        /// <summary>On a wall: glass doors under a canopy that bears the building's name.</summary>
        public void Entrance(string name, Paint canopy, Paint letters)
        {
            Vector3 roof = new(7.4f, 0.3f, 3.2f);
            const float Headroom = 3.6f;
            m.Glazed(0, 0.1f, new(4.4f, 3.1f), Palette.Chrome, lights: 4);
            m.Ledge(0, Headroom, roof, Palette.Plaster);
            m.Mirrored(() => m.Post(new(roof.X / 2 - 0.3f, 0, roof.Z - 0.3f), 0.25f, Headroom, Palette.Chrome));
            using (m.At(Vector3.UnitZ * roof.Z))
                m.Signboard(0, Headroom - 0.25f, new(roof.X + 0.1f, 1.2f), name, canopy, letters);
        }

        /// <summary>Red posts and two rails along an edge that someone could fall from.</summary>
        public void GuardRail(Vector3 from, Vector3 to)
        {
            const float Height = 1.15f;
            using var whole = m.Piece(1.5f);
            int posts = Maths.CeilToInt(Vector3.Distance(from, to) / 2.2f);
            for (float post = 0; post < posts; post++)
            {
                var foot = Vector3.Lerp(from, to, post / posts);
                m.Pole(foot, foot + Vector3.UnitY * (Height + 0.1f), Palette.Red, radius: 0.06f);
            }
            m.Pole(from + Vector3.UnitY * Height, to + Vector3.UnitY * Height, Palette.Red, radius: 0.06f);
            m.Pole(from + Vector3.UnitY * Height * 0.6f, to + Vector3.UnitY * Height * 0.6f, Palette.White);
        }
    }
}
