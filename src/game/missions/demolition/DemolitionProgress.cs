/*
 * Sorts the pieces into four lists in the first frame, then does nothing until the contract is
 * accepted. From then on each frame either scans for bucket contact or, once the ground floor is
 * gone, also steps a timed cascade through floor 3 and then floor 2. Every removal goes through
 * RemovePiece, and the lists' combined count decides completion. The second structure does not
 * hold back the cascade, but it must be down too before the job completes.
 */
using Tarrowind.Construction;
using Tarrowind.Economy;

namespace Tarrowind.DemolitionMission;

/// <summary>
/// Buckets knock out a building's ground floor and a second structure. Without its ground floor the building falls in by
/// itself, from the top down, and the reward is paid when nothing is left standing.
/// </summary>
public sealed class DemolitionProgress : WreckingProgress
{
    public DemolitionMissionContract? missionContract;
    public PlayerEconomy? playerEconomy;

    /// <summary>Each child is a piece, whose name holds "_F1_", "_F2_" or "_F3_" for its floor.</summary>
    public SceneObject? pieceContainer;

    /// <summary>Each child is a piece, whatever its name.</summary>
    public SceneObject? secondStructureContainer;
    public float cascadeStaggerDelay = 0.15f;
    public float cascadeFloorPauseDelay = 0.5f;

    readonly List<SceneObject> groundFloorPieces = [];
    readonly List<SceneObject> floor2Pieces = [];
    readonly List<SceneObject> floor3Pieces = [];
    readonly List<SceneObject> secondStructurePieces = [];
    CascadeState cascadeState;
    float cascadeTimer;
    IntervalTimer scanTimer;

    /// <summary>Raised in the last frame of a piece's life.</summary>
    public event Action<SceneObject>? OnPieceRemoved;
    public event Action? OnMissionComplete;

    enum CascadeState
    {
        WaitingForGroundFloorClear,
        CollapsingFloor3,
        PausingBetweenFloors,
        CollapsingFloor2,
        Done,
    }

    public int TotalPieceCount { get; private set; }
    public int RemainingPieceCount => TargetCount + floor2Pieces.Count + floor3Pieces.Count;
    public bool IsComplete { get; private set; }
    public Vector3 MainBuildingCenter { get; private set; }

    int TargetCount => groundFloorPieces.Count + secondStructurePieces.Count;

    protected override void FirstFrame()
    {
        // Measured before any piece falls, since listeners read it at completion, when there is
        // nothing left to measure.
        MainBuildingCenter = FindCentre().WithY(rubbleGroundY);
        if (pieceContainer is null)
            this.WarnUnassigned(nameof(pieceContainer), "the main building has nothing to demolish");
        else
            SortIntoFloors(pieceContainer);

        if (secondStructureContainer is null)
            this.WarnUnassigned(nameof(secondStructureContainer), "the second structure has nothing to demolish");
        else
            secondStructurePieces.AddRange(secondStructureContainer.Children);

        // Only these pieces can be knocked out by a bucket, so only they are marked; the upper
        // floors come down through the cascade.
        foreach (var target in groundFloorPieces.Concat(secondStructurePieces))
            target.Add(new DemolitionTargetMarker());

        // Taken after the sorting, so pieces with an unmatched name are not counted and cannot
        // hold up completion.
        TotalPieceCount = RemainingPieceCount;
        this.Note(
            $"tracking {TotalPieceCount} pieces total (ground={groundFloorPieces.Count}, floor2={floor2Pieces.Count}, "
                + $"floor3={floor3Pieces.Count}, secondStructure={secondStructurePieces.Count})."
        );
    }

    protected override void Frame()
    {
        if (missionContract is not { IsAccepted: true } || IsComplete)
            return;

        // With nothing for a bucket to hit, the upper floors have nothing to wait for.
        if (TargetCount == 0)
            StartCascade();
        else if (scanTimer.IsDue(scanInterval))
            ScanForContact();

        // StartCascade may have run just above, in which case the first delay starts to count down
        // in this same frame. With no pieces at all, the mission completes in the first frame
        // after acceptance.
        if (cascadeState is not (CascadeState.WaitingForGroundFloorClear or CascadeState.Done))
            StepCascade();
        if (RemainingPieceCount == 0)
            Complete();
    }

    protected override void RubbleSkipped() => this.WarnUnassigned(nameof(rubblePrefab), "skipping rubble spawn");

    Vector3 FindCentre()
    {
        if (pieceContainer is not { Children.Count: > 0 })
            return Vector3.Zero;

        var building = MeshRenderer.BoundsOf(pieceContainer);
        return building.IsEmpty ? pieceContainer.Position : building.Centre;
    }

    void SortIntoFloors(SceneObject building)
    {
        foreach (var piece in building.Children)
            if (piece.Name.Contains("_F1_"))
                groundFloorPieces.Add(piece);
            else if (piece.Name.Contains("_F2_"))
                floor2Pieces.Add(piece);
            else if (piece.Name.Contains("_F3_"))
                floor3Pieces.Add(piece);
            else
                this.Warn(
                    $"piece '{piece.Name}' under '{building.Name}' doesn't match the '_F1_/_F2_/_F3_' naming convention - ignored."
                );
    }

    void ScanForContact()
    {
        if (Scene.First<ExcavatorArmControl>() is null)
            return;

        KnockOut(groundFloorPieces);
        KnockOut(secondStructurePieces);
        if (groundFloorPieces.Count == 0)
            StartCascade();
    }

    void KnockOut(List<SceneObject> pieces)
    {
        // Runs backwards, because a removal shifts only the entries after it, which have been
        // visited already. A piece destroyed by other means is dropped here too, or its entry
        // would keep the count above zero.
        for (int i = pieces.Count - 1; i >= 0; i--)
            if (pieces[i].IsDestroyed || IsBucketAt(pieces[i].Position))
                RemovePiece(pieces, i);
    }

    /// <summary>
    /// Frame calls this again and again while no targets are left, so the state check lets it act
    /// once; otherwise each call would reset the timer and the cascade would never advance.
    /// </summary>
    void StartCascade()
    {
        if (cascadeState != CascadeState.WaitingForGroundFloorClear)
            return;

        // Pieces are taken from the end of the list, so shuffling it makes them fall in random
        // order.
        Chance.Shared.Shuffle(floor3Pieces);
        (cascadeState, cascadeTimer) = (CascadeState.CollapsingFloor3, cascadeStaggerDelay);
        this.Note("ground floor cleared - starting collapse cascade (floor 3, then floor 2).");
    }

    /// <summary>
    /// Takes at most one action per call, however long the frame was.
    /// </summary>
    void StepCascade()
    {
        cascadeTimer -= Clock.Delta;
        if (cascadeTimer > 0)
            return;

        // Set before the switch so that a case can replace it with a longer wait. After the last
        // piece of floor 3 the pause takes 0.5 s, then the usual 0.15 s passes, so floor 2 starts
        // to fall about 0.65 s later.
        cascadeTimer = cascadeStaggerDelay;
        switch (cascadeState)
        {
            case CascadeState.CollapsingFloor3:
                CollapseNext(floor3Pieces);
                if (floor3Pieces.Count == 0)
                    (cascadeState, cascadeTimer) = (CascadeState.PausingBetweenFloors, cascadeFloorPauseDelay);
                break;
            case CascadeState.PausingBetweenFloors:
                Chance.Shared.Shuffle(floor2Pieces);
                cascadeState = CascadeState.CollapsingFloor2;
                break;
            case CascadeState.CollapsingFloor2:
                CollapseNext(floor2Pieces);
                if (floor2Pieces.Count == 0)
                    cascadeState = CascadeState.Done;
                break;
        }
    }

    void CollapseNext(List<SceneObject> floor)
    {
        if (floor.Count > 0)
            RemovePiece(floor, floor.Count - 1);
    }

    /// <summary>
    /// The piece leaves its list first, so the note and the listeners of OnPieceRemoved see a
    /// remaining count without it. One that is already destroyed is only dropped from the list,
    /// with no rubble and no event.
    /// </summary>
    void RemovePiece(List<SceneObject> pieces, int index)
    {
        var piece = pieces[index];
        pieces.RemoveAt(index);
        if (piece.IsDestroyed)
            return;

        piece.Destroy();
        BurstIntoRubble(piece.Position);
        this.Note($"piece removed at {piece.Position:F1} - {RemainingPieceCount}/{TotalPieceCount} remaining.");
        OnPieceRemoved?.Invoke(piece);
    }

    void Complete()
    {
        // Set first, so that Frame returns early from now on and the reward is paid once.
        // Listeners run last, after the payment.
        IsComplete = true;
        this.Note($"all {TotalPieceCount} pieces demolished - mission complete.");
        this.PayReward(playerEconomy, missionContract);
        OnMissionComplete?.Invoke();
    }
}
