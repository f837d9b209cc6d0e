namespace Tarrowind.Content;

/// <summary>Fills walls from a little drawing of them: a string for each storey, top first, and a letter for each bay.</summary>
public static class Facades
{
    static readonly Vector2 Casement = new(1.2f, 1.3f);

    extension(MeshBuilder m)
    {
        /// <summary>
        /// W is a window, S one with shutters, F one with a box of flowers, L a long one, o a small one, T a tall one, A an
        /// arched one, D a door, P a door in a porch, G a garage door, B a balcony, = glass doors and a dot bare wall.
        /// </summary>
        public void Facade(Wall wall, Colourway colours, params ReadOnlySpan<string> storeys)
        {
            using var placement = m.On(wall);
            float height = wall.Height / storeys.Length;
            for (int storey = 0; storey < storeys.Length; storey++)
            {
                string bays = storeys[^(storey + 1)];
                for (int bay = 0; bay < bays.Length; bay++)
                    m.FillBay(bays[bay], wall.Bay(bay, bays.Length), storey * height, height, colours);
            }
        }

        /// <summary>The same drawing on several walls.</summary>
        public void Facade(Wall[] walls, Colourway colours, params ReadOnlySpan<string> storeys)
        {
            foreach (var wall in walls)
                m.Facade(wall, colours, storeys);
        }

        void FillBay(char feature, float x, float floor, float height, Colourway colours)
        {
            float sill = floor + 0.9f;
            switch (feature)
            {
                case 'W':
                    m.Window(x, sill, Casement, colours.Trim);
                    break;
                case 'S':
                    m.Window(x, sill, Casement, colours.Trim);
                    m.Shutters(x, sill, Casement, colours.Accent);
                    break;
                case 'F':
                    m.Window(x, sill, Casement, colours.Trim);
                    m.WindowBox(x, sill - 0.42f, Casement.X + 0.2f);
                    break;
                case 'L':
                    m.Window(x, sill, Casement with { X = 2.3f }, colours.Trim, lights: 3);
                    break;
                case 'o':
                    m.Glazed(x, sill + 0.5f, new(0.7f, 0.8f), colours.Trim, lights: 1);
                    break;
                case 'T':
                    m.Window(x, floor + 0.7f, new(1.25f, height - 1.35f), colours.Trim);
                    break;
                case 'A':
                    m.ArchedWindow(x, sill, new(1.4f, height - 1.6f), colours.Trim);
                    break;
                case 'D':
                    m.Door(x, colours, floor);
                    break;
                case 'P':
                    m.Door(x, colours);
                    m.Porch(x, colours);
                    break;
                case 'G':
                    m.RollerDoor(x, new(2.7f, 2.15f), colours.Trim.Shade(0.92f), colours.Accent);
                    break;
                case 'B':
                    m.Balcony(x, floor, 2.7f, colours);
                    goto case '=';
                case '=':
                    m.Glazed(x, floor + 0.2f, new(2, 2.05f), colours.Trim);
                    break;
                case not '.':
                    throw new ArgumentException($"'{feature}' is nothing that a wall can have.", nameof(feature));
            }
        }
    }
}
