namespace Tarrowind.Content;

/// <summary>A narrow house that stands wall to wall with its neighbours.</summary>
public static class TerracedHouse
{
    public const float Width = 6.4f;

    public static Building Build(Colourway colours, int storeys) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(Width - 0.15f, 8.4f, 2.8f * storeys));
                m.Walls(house, colours);
                m.Course(house, 2.75f, 0.16f, colours.Trim, proud: 0.07f);
                var upper = Enumerable.Repeat("WW", storeys - 1).ToArray();
                m.Facade(house.Front, colours, [.. upper, "DF"]);
                m.Facade(house.Back, colours, [.. upper, "=o"]);
                m.Facade(house.Flanks, colours, [.. upper.Select(_ => "o."), ".o"]);

                // The pipes hide the joint with the house next door.
                m.Downpipes(house.Front, inset: -0.01f);
                m.Downpipes(house.Back, inset: -0.01f);
                building.Entrance = house.Front.FootOfBay(0, 2);

                // The verge is drawn in, to stop short of the roof next door.
                const float Rise = 2.7f;
                m.GableRoof(house, Rise, colours, verge: 0.05f);
                m.Chimney(house.Top + new Vector3(2.4f, 2, 0), 1.7f, pots: 2);
                if (storeys == 2)
                    m.Dormer(house.Top + new Vector3(-0.6f, 0.7f, 3.3f), colours);
                using (m.OnSlope(house.Turned.Turned, Rise))
                    m.RoofLight(0.8f);
            }
        );
}
