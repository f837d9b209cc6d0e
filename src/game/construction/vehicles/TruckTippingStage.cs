namespace Tarrowind.Construction;

/// <summary>
/// A stage that begins, once, when the work before it is done and a dump truck stands by the area. It then runs for a
/// set time with the tray tipped, even if the truck is driven away.
/// </summary>
public abstract class TruckTippingStage : Component
{
    public SceneObject? truck;
    public SceneObject? dumpTray;
    public float truckProximityPadding = 5;
    public float trayTiltedLocalRotationX = -20;
    public float trayTiltDurationSeconds = 1.2f;

    (bool IsReady, bool IsNear) lastSeen;

    protected WorkTimer Timer { get; } = new();

    protected abstract SceneObject? Area { get; }
    protected abstract Vector2 HalfExtents { get; }
    protected abstract float DurationSeconds { get; }

    TippingTray? Tray => dumpTray.IfAlive()?.GetOrAdd<TippingTray>();

    protected bool IsTruckNear() =>
        truck.IsAlive() && Area?.Covers(truck.Position, HalfExtents + new Vector2(truckProximityPadding)) == true;

    /// <summary>Whether the work before this stage is done. Asked on every frame that a truck is bound, until it begins.</summary>
    protected abstract bool CheckReady();

    protected abstract string Describe(bool isReady, bool isNear);

    protected abstract void Begin();

    protected abstract void Finish();

    protected sealed override void Frame()
    {
        if (Timer.IsStarted || !truck.IsAlive() || Area is null)
            return;

        var seen = (IsReady: CheckReady(), IsNear: IsTruckNear());
        if (seen != lastSeen)
            this.Trace(Describe(seen.IsReady, seen.IsNear));
        lastSeen = seen;
        if (seen is (true, true))
            Run(Unload());
    }

    IEnumerable<Wait> Unload()
    {
        Begin();
        Tray?.Tip(trayTiltedLocalRotationX, trayTiltDurationSeconds);
        yield return Wait.For(Timer.Run(DurationSeconds));
        Tray?.Lower(trayTiltDurationSeconds);
        Finish();
    }
}
