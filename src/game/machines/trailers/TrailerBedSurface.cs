/// <summary>Marks the colliders on and below its object as a trailer's bed: preferred ground, and never an obstacle.</summary>
public sealed class TrailerBedSurface : Component
{
    public static bool Marks(Collider collider) => collider.Owner.GetInParents<TrailerBedSurface>() is not null;
}
