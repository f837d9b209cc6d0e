using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

static class Blades
{
    extension(MeshBuilder m)
    {
        /// <summary>A curved blade that pushes towards +z, with a bright cutting edge, standing on the middle of its foot.</summary>
        public void Blade(Vector3 foot, Vector2 size, Paint paint)
        {
            using var placement = m.At(foot, scale: size.Y);
            float width = size.X / size.Y;
            Vector2[] face = [new(0.2f, 1), new(0.07f, 0.76f), new(0.04f, 0.48f), new(0.12f, 0.2f)];
            Vector2[] back = [new(0.04f, 0.08f), new(-0.14f, 0.16f), new(-0.14f, 0.72f), new(0.08f, 1.02f)];
            m.Profile([.. face, .. back], width, paint);
            m.Sheet([.. face[1..].Select(point => point + Vector2.UnitX * 0.02f / size.Y)], width * 0.96f, Steel);
            m.Profile([face[^1], new(0.27f, 0), new(0.16f, 0), back[0]], width, Iron);
        }
    }
}
