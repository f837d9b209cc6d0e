/*
 * Picks up to four lights for a view and passes them to shaders. Choose comes first, since Reach
 * and Send work from the list and the eye that it leaves behind.
 */
namespace Haldimere;

/// <summary>The few point lights that a view draws: the lit ones nearest to its eye.</summary>
sealed class Lamps
{
    const int Most = 4;

    readonly List<PointLight> lit = [];
    readonly Vector4[] places = new Vector4[Most];
    readonly Vector4[] colours = new Vector4[Most];
    /// <summary>
    /// Made once and reads the eye from its field, so Choose must set that before it sorts.
    /// </summary>
    readonly Comparison<PointLight> byDistance;
    Vector3 eye;

    public Lamps() => byDistance = (a, b) => DistanceTo(a).CompareTo(DistanceTo(b));

    public void Choose(ReadOnlySpan<PointLight> lights, Vector3 from)
    {
        eye = from;
        lit.Clear();
        foreach (var light in lights)
            if (light is { IsEnabled: true, intensity: > 0 })
                lit.Add(light);
        lit.Sort(byDistance);
        if (lit.Count > Most)
            lit.RemoveRange(Most, lit.Count - Most);
    }

    public bool Reach(in Bounds bounds)
    {
        foreach (var light in lit)
            if (bounds.DistanceTo(light.Owner.Position) < light.range)
                return true;
        return false;
    }

    public void Send(ShaderProgram shader)
    {
        for (int i = 0; i < Most; i++)
        {
            // Places are relative to the eye. Unused slots get a black colour, which adds no
            // light, and a range of 1 rather than 0.
            places[i] = i < lit.Count ? new(lit[i].Owner.Position - eye, lit[i].range) : Vector4.One;
            colours[i] = i < lit.Count ? lit[i].colour.AsVector() * lit[i].intensity : Vector4.Zero;
        }
        shader.Set("lampPlaces", places);
        shader.Set("lampColours", colours);
    }

    /// <summary>
    /// Squared, which is enough for sorting by nearness but is not a length to compare with a
    /// range.
    /// </summary>
    float DistanceTo(PointLight light) => Vector3.DistanceSquared(light.Owner.Position, eye);
}
