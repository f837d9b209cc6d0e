/*
 * Furnishes gardens with lawns, beds, patios, pools, huts and shrubs, on behalf of the layouts for
 * homes, businesses and greens. Most items ask FindRoom for a free spot and are left out if none
 * turns up, so whatever is called first gets the best choice of ground. Turf and Mow merely draw
 * and take nothing, which lets later items stand on the grass. Drawings passed to Lay run later,
 * so any random choice is made before the lambda and captured by it.
 */
namespace Tarrowind.Content;

/// <summary>Fills the ground around a house with whatever finds room there.</summary>
public static class Gardens
{
    static readonly Building[] Huts =
    [
        Outbuildings.Shed(Palette.Timber, Palette.DarkLeaf.MixedWith(Palette.Rock, 0.4f)),
        Outbuildings.Shed(Palette.Sage, Colourway.Shingle),
        Outbuildings.Shed(Colourway.Wine, Palette.Slate.Shade(1.2f)),
        Outbuildings.Greenhouse(),
    ];

    static readonly Mesh[] SmallTrees = [Trees.Cherry, Trees.Birch, Trees.Apple];
    static readonly Paint[] Patios = [Palette.Paving.Shade(1.05f), Palette.Sand, Palette.Timber.Shade(0.9f)];

    extension(Plot plot)
    {
        /// <summary>Lays grass where the block is paved, and mows it.</summary>
        public void Turf(Rect area)
        {
            plot.Lay(area, m => m.Patch(area, Palette.Lawn, layer: 1));
            // Lies at layer 1.6, above the lawn at layer 1, so that the stripes are not hidden by
            // it.
            plot.Lay(area, m => m.MowerStripes(area, Palette.Lawn.Shade(1.05f), layer: 1.6f));
        }

        public void Mow(Rect area)
        {
            var stripe = Palette.Lawn.MixedWith(Palette.Meadow, plot.Chance.Range(0.25f, 0.5f));
            plot.Lay(area, m => m.MowerStripes(area, stripe, layer: 1));
        }

        // Does not test for room: the caller passes a spot from FindRoom or one it knows to be
        // free.
        public void Flowers(Rect bed)
        {
            // Draws the seed now because the lambda runs later and must not touch the plot's
            // chance.
            int seed = plot.Chance.Index(1000);
            plot.Lay(bed, m => m.FlowerBed(bed, new(seed)));
            plot.Take(bed);
        }

        // The count is an upper limit, since Scatter drops a bush that finds no room.
        public void Shrubs(int count, Rect within)
        {
            for (int i = 0; i < count; i++)
                plot.Scatter(plot.Chance.Pick(Bushes.All), within);
        }

        public void FrontGarden(Rect garden)
        {
            // The strip runs along the house front. Stand has taken 0.4 beyond the wall, which
            // leaves 1.3 of the 1.7 for a bed 1.1 deep.
            for (int i = 0; i < 2; i++)
                if (plot.FindRoom(new(3, 1.1f), garden.Strip(Compass.South, 1.7f)) is { } bed)
                    plot.Flowers(bed);
            plot.PlantSome(plot.Chance.Index(2), SmallTrees, garden);
            plot.Shrubs(2, garden);
        }

        /// <summary>A patio by the back door, which is at an x on the garden's north side, and what else the owners enjoy.</summary>
        public void BackGarden(Rect garden, float door, float poolChance = 0)
        {
            var chance = plot.Chance;
            // Comes first and without a search, because its place is fixed by the door; the rest
            // has to fit around it.
            plot.Patio(new(door - 2.4f, garden.Max.Y - 3.4f, 4.8f, 3.4f));
            // The chance is tested before FindRoom, which takes the ground as soon as it succeeds.
            // The other way round, a garden without a pool would lose that room.
            if (chance.Happens(poolChance) && plot.FindRoom(new(9, 7.2f), garden) is { } poolside)
                plot.Poolside(poolside.Grown(-0.2f));
            if (chance.Happens(0.6f))
                plot.Hut(garden.Strip(Compass.South, 4.6f));
            if (chance.Happens(0.35f) && plot.FindRoom(new(4.6f, 3.6f), garden) is { } dug)
                plot.Lay(dug, m => m.VegetablePatch(dug));
            if (chance.Happens(0.5f))
                plot.Scatter(chance.Pick([GardenFurniture.Trampoline, GardenFurniture.WashingLine]), garden);
            // The random fraction settles the rounding: an area of 165 gives 1.5, so one or two
            // trees are tried.
            plot.PlantSome((int)(garden.Width * garden.Height / 110 + chance.Value()), Trees.Garden, garden);
            plot.Shrubs((int)(garden.Width / 8), garden);
        }

        public void Hut(Rect within)
        {
            if (plot.FindRoom(new(3.8f, 3.4f), within) is { } room)
                plot.Stand(plot.Chance.Pick(Huts), room.Centre);
        }

        void Patio(Rect patio)
        {
            var paving = plot.Chance.Pick(Patios);
            plot.Lay(patio, m => m.Slabs(patio, paving, layer: 3));
            plot.Take(patio);
            if (plot.Chance.Happens(0.55f))
                plot.Put(plot.Chance.Pick(GardenFurniture.CafeTables), patio.Centre - new Vector2(0, 0.3f), layer: 3);
        }

        void Poolside(Rect deck)
        {
            plot.Pave(deck, Palette.Sand.Shade(1.05f));
            plot.Lay(deck, m => m.Pool(deck.Strip(Compass.South, 4.5f)));
            // The deck from BackGarden is 6.8 deep and the pool fills the rear 4.5. That leaves
            // 2.3, and 1.15 puts the loungers in its middle.
            foreach (float x in (float[])[-1, 0.4f])
                plot.Put(
                    GardenFurniture.Lounger,
                    deck.MiddleOf(Compass.North) + new Vector2(x, -1.15f),
                    yaw: 180,
                    layer: 2
                );
        }
    }
}
