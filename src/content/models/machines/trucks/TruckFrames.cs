using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What lies under every heavy truck.</summary>
static class TruckFrames
{
    public const float Width = 2.44f;
    public const float FrameTop = 1.1f;

    public static readonly Axle Steered = new(0.54f, 0.36f, Width, Tread.Road, Chrome);
    public static readonly Axle Driven = Steered with { TyreWidth = 0.64f, Tread = Tread.Twin };

    extension(MeshBuilder m)
    {
        /// <summary>Two rails that end in a bumper with lamps, and mudguards over the driven axles.</summary>
        public void TruckFrame(float tail, float nose, params float[] drivenAxles)
        {
            m.Box(new(0, 0.72f, (tail + nose) / 2 + 0.3f), new(0.5f, 0.36f, nose - tail - 1), Rubber);
            m.Box(new(0, 0.8f, tail), new(2.36f, 0.24f, 0.12f), Charcoal);
            m.HazardStripes(new(0, 0.8f, tail - 0.06f), new(1.2f, 0.17f), Astern, White, Red);
            m.Mirrored(() =>
            {
                m.Box(new(0.42f, FrameTop - 0.14f, (tail + nose) / 2), new(0.16f, 0.28f, nose - tail), Charcoal);
                m.LampCluster(new(0.92f, 0.8f, tail - 0.06f), Astern, 0.42f);
                var middle = new Vector3(0.88f, Driven.Radius, drivenAxles.Average());
                m.Mudguard(middle, 0.63f, 0.7f, Charcoal, drivenAxles.Max() - drivenAxles.Min());
            });
        }

        /// <summary>A strapped fuel tank on the right, and a locker on the left.</summary>
        public void SaddleTanks(float z, float length)
        {
            var tank = new Vector3(0.86f, 0.72f, z);
            m.Cylinder(tank + Astern * length / 2, tank + Ahead * length / 2, 0.33f, Chrome);
            foreach (float place in (float[])[-0.3f, 0.3f])
            {
                var strap = tank + Ahead * length * place;
                m.Cylinder(strap + Astern * 0.04f, strap + Ahead * 0.04f, 0.35f, Charcoal, caps: Caps.None);
            }
            m.Box(new(-0.85f, 0.74f, z), new(0.68f, 0.56f, length), Charcoal);
            m.Decal(new(-1.19f, 0.74f, z), new(length - 0.14f, 0.42f), -Outboard, Steel);
        }
    }
}
