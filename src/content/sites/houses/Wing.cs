namespace Tarrowind.Content;

public enum RoofShape
{
    Gabled,
    Hipped,
    Flat,
}

/// <summary>One volume of a house with its roof, from which both the finished house and its works are made.</summary>
public sealed record Wing(Shell Shell, Colourway Colours, RoofShape Roof, float Rise = 0, int Storeys = 1)
{
    /// <summary>What the roof spans: turned to show a gable to the street, or longer, to run into another roof.</summary>
    public Shell Span { get; init; } = Shell;

    /// <summary>The covering of a flat roof, if not felt.</summary>
    public Paint? Deck { get; init; }

    /// <summary>The same wing with its ridge towards the street, and running on behind it for so far.</summary>
    public Wing EndOn(float runOn = 0) =>
        this with
        {
            Span = (Shell with { Depth = Shell.Depth + runOn, Foot = Shell.Foot - Vector3.UnitZ * runOn / 2 }).Turned,
        };

    /// <summary>The walls and the roof, without any openings.</summary>
    public void Draw(MeshBuilder m)
    {
        if (Shell.Foot.Y > 0)
            m.Walls(Shell, Colours.Wall);
        else
            m.Walls(Shell, Colours);

        if (Roof is RoofShape.Gabled)
            m.GableRoof(Span, Rise, Colours);
        else if (Roof is RoofShape.Hipped)
            m.HipRoof(Span, Rise, Colours);
        else
            CoverFlat(m);
    }

    public void AddTo(BuildingWorks works)
    {
        works.Walls(Shell, Colours.Wall, Storeys);
        if (Roof is RoofShape.Gabled)
            works.GableRoof(Span, Rise, Colours);
        else if (Roof is RoofShape.Hipped)
            works.HipRoof(Span, Rise, Colours);
        else
            works.FlatRoof(Span, CoverFlat);
    }

    void CoverFlat(MeshBuilder m) => m.FlatRoof(Span, Colours.Trim, Deck, parapet: 0.4f);
}
