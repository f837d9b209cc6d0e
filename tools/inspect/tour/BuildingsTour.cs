/*
 * Pictures building models singly, then whole districts from overhead and chosen places at an
 * angle. Take shoots the models first, from the meshes that Models builds, and opens the game
 * scene only if a plan or a place is wanted. Plans come from TownLimits.BuiltUp, while the angled
 * views come from the Places table, whose focus points are set on the ground by Ground.At.
 */
using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>Each kind of building by itself, and then the places where they stand together.</summary>
sealed class BuildingsTour : ITour
{
    /// <summary>
    /// Degrees down from the horizontal, used both to aim the camera and to turn a height into a
    /// distance.
    /// </summary>
    const float Tilt = 50;

    /// <summary>
    /// Focus is a point on the map, and Height is how far above it the camera stands, not how far
    /// away.
    /// </summary>
    static readonly (string Name, Vector2 Focus, float Height)[] Places =
    [
        ("first-house", new(-9, 23), 30),
        ("north-high", new(40, -50), 120),
        ("north-green", new(-22, -28), 28),
        ("north-parade", new(-84, 6), 22),
        ("north-gardens", new(-80, 50), 16),
        ("north-street", new(-60, 84), 9),
        ("north-terrace", new(-5, -72), 14),
        ("north-park", new(-80, -130), 50),
        ("north-school", new(205, -40), 55),
        ("downtown-high", new(190, -310), 120),
        ("downtown-hall", new(130, -199), 48),
        ("downtown-street", new(215, -402), 34),
        ("downtown-cinema", new(280, -402), 42),
        ("downtown-east", new(305, -295), 75),
        ("downtown-west", new(40, -225), 80),
        ("retail-high", new(760, -560), 120),
        ("retail-works", new(680, -520), 35),
        ("retail-stores", new(760, -460), 40),
        ("suburb-high", new(530, -1370), 120),
        ("suburb-gardens", new(600, -1470), 38),
        ("suburb-centre", new(490, -1285), 42),
    ];

    public string Name => "buildings";

    public void Take(Studio studio)
    {
        if (studio.Wants("buildings-model"))
            foreach (var (name, building) in Models())
                studio.ShootAllRound($"buildings-model-{name}", Parts.Showing(name, building.Mesh));

        // Leaves before the scene is opened, since the models do without it. Either kind of
        // picture being wanted is enough to run both loops below.
        if (!studio.Wants("buildings-place") && !studio.Wants("buildings-plan"))
            return;

        studio.Game.Open(GameScenes.Game);
        // A district may have several built-up areas; just the first of each is pictured, which
        // also keeps the picture names distinct.
        foreach (var (district, area) in TownLimits.BuiltUp.DistinctBy(part => part.District))
            studio.Shoot(
                $"buildings-plan-{district}".ToLowerInvariant(),
                Viewpoint.Overhead(area.Centre, area.Height + 10)
            );
        // A sloping line of length d rises d times the sine of its tilt, so the height is divided
        // by that sine: 30 up at 50 degrees means about 39 away.
        foreach (var (name, focus, height) in Places)
            studio.Shoot(
                $"buildings-place-{name}",
                Viewpoint.Orbiting(Ground.At(focus), height / Maths.Sin(Tilt), yaw: 0, Tilt)
            );
    }

    /// <summary>
    /// The array is complete before the caller's loop starts, so all the buildings are built even
    /// if one picture is wanted.
    /// </summary>
    static (string, Building)[] Models() =>
        [
            ("cottage", Cottage.Build(Colourway.CreamAndTile)),
            ("family-house", FamilyHouse.Build(Colourway.BrickAndSlate)),
            ("gabled-house", GabledHouse.Build(Colourway.WhiteAndRed)),
            ("bungalow", Bungalow.Build(Colourway.Sunny)),
            ("chalet", Chalet.Build(Colourway.Seaside)),
            ("villa", Villa.Build(Colourway.Stone)),
            ("flats", ApartmentBlock.Build(Colourway.Blossom, storeys: 4)),
            (
                "city-block",
                CityBlock.Build(Colourway.BrickAndSlate, new(16, 14), storeys: 4, "BAKERY", Rooftop.Terrace)
            ),
            ("office", OfficeBlock.Build(Palette.Plaster, Palette.Window, storeys: 9, "BANK", Rooftop.Garden)),
            ("stepped-office", SteppedOffice.Build(Colourway.Stone, storeys: 8, "GAZETTE")),
            ("hotel", Hotel.Build(Colourway.Sunny, storeys: 6)),
            ("parking-deck", ParkingDeck.Build(width: 32, storeys: 4)),
            ("warehouse", Warehouse.Build(Palette.Powder, Colourway.Navy, "FREIGHT")),
            ("petrol-station", PetrolStation.Build(Palette.Red)),
        ];
}
