/*
 * Lays out detached houses, terraces and flats with their paths, drives, fences and gardens. Look
 * selects the colours, and for detached houses the kind, from buildings made once and reused by
 * all plots. A layout stands the house first, then lays the ways to its doors, whose rectangles
 * become the gaps in the front boundary. Gardens and trees come after that, because they search
 * for ground that the house and its ways have not taken.
 */
namespace Tarrowind.Content;

/// <summary>Lays out the plots that people live on.</summary>
public static class Homes
{
    /// <summary>The shallowest plot that holds a house and something of a garden.</summary>
    public const float LeastDepth = 17;

    const float DriveWidth = 3.2f;

    public static readonly Building[] Cottages = InEveryColour(Cottage.Build);
    public static readonly Building[] FamilyHouses = InEveryColour(FamilyHouse.Build);
    public static readonly Building[] GabledHouses = InEveryColour(GabledHouse.Build);
    public static readonly Building[] Bungalows = InEveryColour(Bungalow.Build);
    public static readonly Building[] Chalets = InEveryColour(Chalet.Build);
    public static readonly Building[] Villas = InEveryColour(Villa.Build);

    /// <summary>
    /// Has the same order of colours as the house arrays, so one index gives a house and its
    /// matching garage.
    /// </summary>
    static readonly Building[] Garages = InEveryColour(Outbuildings.Garage);
    /// <summary>
    /// Filled by Shared as plots ask for houses. The roof is part of the colours, so a row with
    /// another roof gets entries of its own.
    /// </summary>
    static readonly Dictionary<(Colourway Colours, int Storeys), Building> Terraces = [];
    static readonly Dictionary<(Colourway Colours, int Storeys), Building> Blocks = [];

    /// <summary>
    /// Pickets appear twice and so have two of the four chances.
    /// </summary>
    static readonly Boundary[] FrontBoundaries =
    [
        Boundary.Hedge,
        Boundary.Pickets,
        Boundary.Pickets,
        Boundary.BrickWall,
    ];
    static readonly Paint[] Drives =
    [
        Palette.Gravel.Shade(1.1f),
        Palette.Paving.Shade(0.9f),
        Palette.Sand.MixedWith(Palette.Brick, 0.3f),
    ];

    extension(Plot plot)
    {
        /// <summary>A house of one of these kinds in its own garden, with a drive if there is room for one.</summary>
        public void DetachedHouse(Building[][] kinds, float poolChance = 0)
        {
            int colours = plot.Look % Colourway.Homes.Length;
            var house = kinds[plot.Look % kinds.Length][colours];
            // The 3 is kept back as margin. A house 10 wide on a plot of 18 leaves 5, which is
            // over the 4.2 that a side drive needs.
            float spare = plot.Width - house.Body.Size.X - 3;
            bool hasSideDrive = house.Garage is null && spare > DriveWidth + 1;
            // On shallow plots the second limit wins: a house 9 deep on a plot of 17 stands 3.36
            // back, which saves the larger part for the back garden.
            float setback = MathF.Min(plot.Chance.Range(6, 7.5f), (plot.Depth - house.Body.Size.Z) * 0.42f);

            // Moves the house towards negative x, since SideDrive lays its drive on the positive
            // side.
            var origin = Plot.SetBack(house, setback, x: hasSideDrive ? -2.2f : 0);
            var walls = plot.Stand(house, origin);
            // Collects the ground of the path and any drive, so that the front boundary can leave
            // openings there.
            List<Rect> ways = [plot.PathTo(origin + house.Entrance.OnMap())];
            if (house.Garage is { } door)
                ways.Add(plot.DriveTo(origin + door.OnMap()));
            else if (hasSideDrive)
                ways.Add(plot.SideDrive(walls, Garages[colours]));

            var bounds = plot.Area.Grown(-0.5f);
            // Gives back 0.3 at both ends, so the front boundary runs to 0.2 from the plot's
            // sides.
            var fullWidth = bounds with { X = bounds.X - 0.3f, Width = bounds.Width + 0.6f };
            plot.Enclose(plot.Chance.Pick(FrontBoundaries), fullWidth, Compass.North, [.. ways]);
            var sides = plot.Chance.Happens(0.7f) ? Boundary.Hedge : Boundary.Boards;
            // The height is cut at the street end, so the side fences stop 0.4 short of the front
            // boundary.
            foreach (var side in (Compass[])[Compass.West, Compass.South, Compass.East])
                plot.Enclose(sides, bounds with { Height = bounds.Height - 0.4f }, side);

            plot.Mow(plot.Area);
            plot.FrontGarden(Areas.Spanning(bounds.X, bounds.Max.X, walls.Max.Y, bounds.Max.Y));
            // The middle of the house serves as the place of the back door.
            plot.BackGarden(Areas.Spanning(bounds.X, bounds.Max.X, bounds.Y, walls.Y), walls.Centre.X, poolChance);
            plot.Scatter(GardenFurniture.WheelieBins, walls.Grown(1.8f).Strip(Compass.West, 1.6f), yaw: 90);
            plot.PlantSome(2, Trees.Garden, bounds);
        }

        /// <summary>A row of narrow houses wall to wall, each in its own paint with a strip of garden behind.</summary>
        public void Terrace(int storeys)
        {
            const float Setback = 3;
            // Leaves at least 2 of the width over, shared between the two ends of the row.
            int count = (int)((plot.Width - 2) / TerracedHouse.Width);

            var roof = plot.Chance.Pick([Palette.Slate.Shade(1.1f), Colourway.Terracotta, Colourway.RedTile]);
            var front = plot.Chance.Pick([Boundary.BrickWall, Boundary.Hedge, Boundary.Railings]);
            var bounds = plot.Area.Grown(-0.5f);
            List<Rect> paths = [];
            for (int i = 0; i < count; i++)
            {
                // One roof paint is chosen for the row, and odd houses get it at 1.07 so that
                // neighbours can be told apart.
                var colours = Colourway.Homes[(plot.Look + 3 * i) % Colourway.Homes.Length] with
                {
                    Roof = roof.Shade(1 + i % 2 * 0.07f),
                };
                var house = Shared(Terraces, colours, storeys, TerracedHouse.Build);
                var origin = Plot.SetBack(house, Setback, x: (i - (count - 1) / 2f) * TerracedHouse.Width);
                var walls = plot.Stand(house, origin);
                paths.Add(plot.PathTo(origin + house.Entrance.OnMap()));

                // Starts 0.4 inside the bounds, so the boards end short of the hedge along the
                // back.
                var garden = Areas.Spanning(walls.X, walls.Max.X, bounds.Y + 0.4f, walls.Y);
                // Neighbours both ask for boards on the line between them. Enclose draws a line
                // only if ClaimBoundary grants it.
                plot.Enclose(Boundary.Boards, garden, Compass.West);
                plot.Enclose(Boundary.Boards, garden, Compass.East);
                plot.BackGarden(garden, walls.Centre.X + 0.4f);
                plot.Put(plot.Chance.Pick(Bushes.All), new(walls.Centre.X - 1.4f, -1.8f), isSolid: false);
            }
            // Waits until the loop has gathered the paths, as they are the gaps in this boundary.
            plot.Enclose(front, bounds, Compass.North, [.. paths]);
            plot.Enclose(Boundary.Hedge, bounds, Compass.South);
        }

        /// <summary>A block of flats on a lawn that its tenants share.</summary>
        public void Flats(int storeys)
        {
            var block = Shared(
                Blocks,
                Colourway.Homes[plot.Look % Colourway.Homes.Length],
                storeys,
                ApartmentBlock.Build
            );
            var origin = Plot.SetBack(block, setback: 4.5f);
            var walls = plot.Stand(block, origin);
            // Reserves a wider margin than Stand does, and before any planting, so that trees keep
            // their distance from the walls.
            plot.Take(walls.Grown(1.4f));
            plot.Turf(plot.Area);
            var bounds = plot.Area.Grown(-0.6f);
            // PathTo runs as an argument here: it lays the path, takes its ground and returns the
            // gap for the hedge.
            plot.Enclose(
                Boundary.Hedge,
                bounds,
                Compass.North,
                plot.PathTo(origin + block.Entrance.OnMap(), width: 2.4f)
            );

            var behind = Areas.Spanning(bounds.X, bounds.Max.X, bounds.Y, walls.Y);
            plot.BackGarden(behind, walls.Centre.X);
            plot.PlantSome(3, Trees.Garden, bounds);
        }

        /// <summary>Flagstones from the pavement to a door.</summary>
        public Rect PathTo(Vector2 door, float width = 1.3f)
        {
            // The street is at z 0, so the length is -door.Y: a door at z -4.5 gets a path 4.5
            // long. The door must lie behind the pavement.
            var path = new Rect(door.X - width / 2, door.Y, width, -door.Y);
            plot.Lay(path, m => m.Slabs(path, Palette.Paving.Shade(1.06f), layer: 3));
            plot.Take(path);
            return path;
        }

        Rect DriveTo(Vector2 end)
        {
            var drive = new Rect(end.X - DriveWidth / 2, end.Y, DriveWidth, -end.Y);
            plot.Pave(drive, plot.Chance.Pick(Drives));
            plot.DropKerb(end.X, DriveWidth + 2);
            // The car's middle is 2.8 in front of the drive's end, so a drive of 5.3 or less stays
            // empty.
            if (drive.Height > 5.3f && plot.Chance.Happens(0.8f))
                plot.Put(
                    plot.Chance.Pick(Cars.All),
                    end + new Vector2(0, 2.8f),
                    yaw: plot.Chance.Index(2) * 180,
                    layer: 2
                );
            return drive;
        }

        Rect SideDrive(Rect house, Building garage)
        {
            // The drive is 3.2 wide and its middle is 2.9 from the wall, which leaves 1.3 between
            // house and drive.
            var end = new Vector2(house.Max.X + 2.9f, house.Centre.Y);
            // The garage goes up only if more than 2 remains behind it. Subtracting its door's
            // position puts the door at the drive's end; the drive is laid with or without a
            // garage.
            if (end.Y - garage.Body.Size.Z > plot.Area.Y + 2 && plot.Chance.Happens(0.6f))
                plot.Stand(garage, end - garage.Garage!.Value.OnMap());
            return plot.DriveTo(end);
        }
    }

    /// <summary>
    /// Builds a pair of colours and storeys the first time it is asked for. The assignment stores
    /// the building and is also the value returned, so later plots get the same one.
    /// </summary>
    static Building Shared(
        Dictionary<(Colourway, int), Building> built,
        Colourway colours,
        int storeys,
        Func<Colourway, int, Building> build
    ) =>
        built.TryGetValue((colours, storeys), out var building)
            ? building
            : built[(colours, storeys)] = build(colours, storeys);

    /// <summary>
    /// ConvertAll keeps the order of Colourway.Homes, and DetachedHouse relies on that when it uses
    /// one colour index for several arrays.
    /// </summary>
    static Building[] InEveryColour(Converter<Colourway, Building> build) => Array.ConvertAll(Colourway.Homes, build);
}
