/*
 * Builds an office as a solid podium and a solid tower, with a narrower top part for tall ones.
 * The variable tower always names the highest part so far, so the roof furniture lands on it.
 */
namespace Tarrowind.Content;

/// <summary>A glass office on a stone podium with a roof garden, stepping back once more if it is tall.</summary>
public static class OfficeBlock
{
    const float Storey = 3.4f;

    public static Building Build(Paint frame, Paint glass, int storeys, string name, Rooftop rooftop) =>
        new(
            (m, building) =>
            {
                var podium = building.Solid(new(24, 20, 4.6f));
                m.GridWalls(podium, 1, frame, bay: 4, glazed: 0.8f);
                m.FlatRoof(podium, frame, Palette.Lawn);
                using (m.On(podium.Front))
                {
                    m.Glazed(0, 0.1f, new(3.6f, 2.7f), Palette.Charcoal, lights: 4);
                    m.Ledge(0, 3, new(7, 0.3f, 2.2f), Palette.Charcoal);
                    m.Signboard(0, 3.6f, new(9, 1.3f), name, Palette.Charcoal);
                }
                building.Entrance = podium.Front.Foot;

                // Above seven storeys, two move into the narrower top. Ten storeys give one of
                // podium, seven of tower and two above; seven give one and six.
                int setBack = storeys > 7 ? 2 : 0;
                var tower = building.Solid(podium.Grown(-2).Above(Storey * (storeys - 1 - setBack)));
                m.CurtainWalls(tower, storeys - 1 - setBack, frame, glass);
                if (setBack > 0)
                {
                    m.FlatRoof(tower, frame, Palette.Paving);
                    // Reuses the variable after the lower tower is solid and roofed. This part is
                    // drawn only, and Beacon is set only here.
                    tower = tower.Grown(-2.2f).Above(Storey * setBack);
                    m.CurtainWalls(tower, setBack, frame, glass);
                    building.Beacon = m.Mast(tower.Top + new Vector3(1.2f, 0, 3), 6);
                }
                building.Fan = m.FurnishedRoof(tower, rooftop, frame, frame);
            }
        );
}
