using Tarrowind.Content;
using Tarrowind.ExcavatorDigging;

namespace Tarrowind.Tests;

/// <summary>For tests of diggable ground, with a bare bucket whose teeth stay put however far it curls.</summary>
public abstract class DiggingTest : GameTest
{
    protected static readonly Mesh BucketMesh = BoxMesh(new(0, 0, 0.75f), new(1.2f, 0.4f, 1.5f));

    protected static Mesh BoxMesh(Vector3 centre, Vector3 size) =>
        MeshBuilder.Build(m => m.Box(centre, size, Palette.Iron));

    /// <summary>The volume above the untouched ground, less the volume that is missing below it.</summary>
    protected static float NetVolume(HeightField field) => field.Heights.ToArray().Sum() * field.Grid.CellArea;

    /// <summary>Its bucket is 1.2 m wide and 1.5 m long, and hangs teeth down with its mouth to the side.</summary>
    protected ExcavatorArmControl AddBucket(Vector3 teeth)
    {
        var machine = Scene.Root.AddChild("Digger");
        machine.Part("Bucket", BucketMesh, rotation: Turn.X(90));
        var arm = machine.Add(new ExcavatorArmControl());
        MoveTeeth(arm, teeth);
        Game.Wait(0.4f);
        return arm;
    }

    protected void MoveTeeth(ExcavatorArmControl arm, Vector3 teeth)
    {
        arm.Owner.Position = teeth + Vector3.UnitY * 1.5f;
        Game.Step(2);
    }

    protected void CurlTo(ExcavatorArmControl arm, params float[] angles)
    {
        foreach (float angle in angles)
        {
            arm.Bucket.Set(angle);
            Game.Step();
        }
    }

    protected void ScoopAt(ExcavatorArmControl arm, Vector3 teeth)
    {
        MoveTeeth(arm, teeth);
        CurlTo(arm, 0, 30);
    }

    protected void TipAt(ExcavatorArmControl arm, Vector2 spot)
    {
        MoveTeeth(arm, spot.AtHeight(5));
        CurlTo(arm, 0);
    }
}
