namespace Tarrowind.ExcavatorDigging;

/// <summary>What a piece of ground knows of one excavator: where its teeth are, and what its bucket holds.</summary>
public sealed class FoundationDigBucketProbe(ExcavatorArmControl arm, Template? loadTemplate, string loadName)
{
    /// <summary>How near to the bucket's joint a piece must be pivoted to be the bucket.</summary>
    const float PivotTolerance = 0.01f;

    // The mound's measures, as shares of the cutting width and of the reach.
    const float MoundWidth = 0.8f;
    const float MoundHeight = 0.32f;
    const float MoundLength = 0.55f;

    public ExcavatorArmControl Arm => arm;
    public SceneObject? BucketPiece { get; private set; }
    public FoundationDigBucketShape Shape { get; private set; }

    /// <summary>In the world, of the widest piece at the joint.</summary>
    public float CuttingWidth { get; private set; }

    /// <summary>The empty bucket touches the ground, and its curl is being measured.</summary>
    public bool HasCurlStart { get; set; }
    public float CurlStartAngle { get; set; }
    public float ContactStartWorldY { get; set; }

    public bool Loaded { get; private set; }
    public float LoadVolume { get; private set; }
    public float MaxCurlSinceLoad { get; set; }
    public bool LiftedSinceLoad { get; set; }
    public float DigSurfaceWorldY { get; private set; }

    /// <summary>The mound of soil, once this bucket has carried any.</summary>
    public SceneObject? LoadPropTransform { get; private set; }

    public bool IsBound => BucketPiece is { IsActive: true };
    public bool LoadPropVisible => LoadPropTransform is { IsActive: true };

    // These four need a bound piece.
    public Vector3 TipWorld => BucketPiece!.TransformPoint(Shape.tipLocal);
    public Vector3 OpeningWorld => BucketPiece!.Rotation.Apply(Shape.openingLocal).Normalised();
    public Vector3 AcrossWorld => BucketPiece!.Right;
    public float Reach => Shape.Reach * MathF.Abs(BucketPiece!.WorldScale.Y);

    /// <summary>The bounds of the first mesh in a tree, or else a cube of one metre.</summary>
    public static Bounds MeshBounds(SceneObject root) =>
        root.GetInChildren<MeshRenderer>()?.Mesh.Bounds ?? Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>Takes the longest of the visible pieces at the bucket's joint for the bucket. Tells whether there is one.</summary>
    public bool Bind(Func<Mesh, FoundationDigBucketShape> shapeFor)
    {
        (SceneObject? Piece, FoundationDigBucketShape Shape, float Reach) best = (null, default, -1);
        CuttingWidth = 0;
        foreach (var renderer in arm.Owner.GetAllInChildren<MeshRenderer>())
        {
            var piece = renderer.Owner;
            if (!renderer.IsEnabled || Vector3.Distance(piece.Position, arm.BucketWorldPosition) > PivotTolerance)
                continue;

            var (shape, scale) = (shapeFor(renderer.Mesh), Vector3.Abs(piece.WorldScale));
            CuttingWidth = MathF.Max(CuttingWidth, shape.cuttingWidthLocal * scale.X);
            if (shape.Reach * scale.Y > best.Reach)
                best = (piece, shape, shape.Reach * scale.Y);
        }

        if (best.Piece != BucketPiece)
        {
            ClearLoad();
            LoadPropTransform?.Destroy();
            LoadPropTransform = null;
        }
        (BucketPiece, Shape) = (best.Piece, best.Shape);
        return BucketPiece is not null;
    }

    public void Load(float volume, float surfaceWorldY, float curlAngle)
    {
        (Loaded, LoadVolume, LiftedSinceLoad) = (true, volume, false);
        (DigSurfaceWorldY, MaxCurlSinceLoad) = (surfaceWorldY, curlAngle);
        ShowLoadProp();
    }

    public void ClearLoad()
    {
        (Loaded, LoadVolume, HasCurlStart) = (false, 0, false);
        LoadPropTransform?.SetActive(false);
    }

    void ShowLoadProp()
    {
        if (loadTemplate is null || BucketPiece is null)
            return;

        LoadPropTransform ??= BucketPiece.AddChild(Fitted(loadTemplate().AsLooseSoil(loadName)));
        LoadPropTransform.SetActive(true);
    }

    /// <summary>Stands a mound of any size in the cavity, with its top towards the mouth.</summary>
    SceneObject Fitted(SceneObject mound)
    {
        var box = MeshBounds(mound);
        var up = Shape.openingLocal.Normalised();
        var forward = (Shape.Profile - up * Vector3.Dot(Shape.Profile, up)).Normalised();
        var size = new Vector3(MoundWidth * CuttingWidth, MoundHeight * Reach, MoundLength * Reach);

        mound.LocalRotation = Turn.Look(forward == Vector3.Zero ? Vector3.UnitZ : forward, up);
        mound.LocalScale = size / Vector3.Max(box.Size, new(0.01f)) / Vector3.Abs(BucketPiece!.WorldScale);
        mound.LocalPosition = Shape.cavityLocal - mound.LocalRotation.Apply(box.Centre.WithY(0) * mound.LocalScale);
        return mound;
    }
}
