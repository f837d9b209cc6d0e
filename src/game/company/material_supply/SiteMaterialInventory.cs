using Tarrowind.Missions;
using static Tarrowind.MaterialSupply.FlatbedCargo;

namespace Tarrowind.MaterialSupply;

/// <summary>A site's store of materials: it takes what it needs off a flatbed, and gives it out to the mission.</summary>
public sealed class SiteMaterialInventory() : FlatbedZone(new(11, 30), "SiteUnloadButtonCanvas")
{
    /// <summary>An <see cref="IMissionContract"/>. Nothing is unloaded until it is accepted.</summary>
    public Component? contractBehaviour;
    public SceneObject? siteRoot;

    // The loads that the site takes in its whole life, whatever it has used up.
    public int pipesRequired = 1;
    public int cementBagsRequired = 1;

    // Found by name under the site's root if the scene leaves them unset.
    public SceneObject? pipesVisual;
    public SceneObject? cementBagsVisual;

    readonly int[] delivered = new int[AllTypes.Length];
    readonly int[] consumed = new int[AllTypes.Length];

    /// <summary>Raised for each load, with the number of its kind delivered so far.</summary>
    public event Action<MaterialType, int>? OnDelivered;

    public bool IsContractAccepted => contractBehaviour is IMissionContract { IsAccepted: true };
    public SceneObject SiteRoot => siteRoot ?? Owner;

    protected override bool OffersButtons => CanUnloadFrom(TruckInZone);

    public static string VisualNameFor(MaterialType type) => $"SiteMaterials_{type}";

    public int Delivered(MaterialType type) => delivered[(int)type];

    public int Available(MaterialType type) => Delivered(type) - consumed[(int)type];

    public int Required(MaterialType type) => type is MaterialType.Pipes ? pipesRequired : cementBagsRequired;

    public int StillNeeded(MaterialType type) => Math.Max(0, Required(type) - Delivered(type));

    public bool CanUnloadFrom(FlatbedCargo? truck)
    {
        if (truck is null || !IsContractAccepted)
            return false;

        foreach (var type in AllTypes)
            if (truck.IsLoaded(type) && StillNeeded(type) > 0)
                return true;
        return false;
    }

    /// <summary>Returns how many loads came off the truck. What the site does not need stays on it.</summary>
    public int Unload()
    {
        if (TruckInZone is not { } truck || !CanUnloadFrom(truck))
            return 0;

        int count = 0;
        foreach (var type in AllTypes)
            if (StillNeeded(type) > 0 && truck.TakeLoaded(type))
            {
                Receive(type, truck);
                count++;
            }
        return count;
    }

    public bool TryConsume(MaterialType type)
    {
        if (Available(type) <= 0)
            return false;

        consumed[(int)type]++;
        RefreshVisual(type);
        return true;
    }

    public SceneObject? VisualFor(MaterialType type) =>
        Resolve(
            ref type is MaterialType.Pipes ? ref pipesVisual : ref cementBagsVisual,
            SiteRoot,
            VisualNameFor(type),
            Available(type) > 0
        );

    public void RefreshVisual(MaterialType type) => VisualFor(type)?.SetActive(Available(type) > 0);

    public void HideAllVisuals()
    {
        foreach (var type in AllTypes)
            VisualFor(type)?.SetActive(false);
    }

    protected override void Created()
    {
        if (contractBehaviour is not (null or IMissionContract))
            this.Warn(
                $"'{contractBehaviour.Owner.Name}' does not implement IMissionContract - unloading is disabled on '{Owner.Name}'."
            );

        foreach (var type in AllTypes)
            if (VisualFor(type) is null)
                this.Warn(
                    $"no '{VisualNameFor(type)}' under '{SiteRoot.Name}' - delivered {type} will be counted but not shown."
                );
        HideAllVisuals();
    }

    protected override void FirstFrame()
    {
        AddButton("UnloadMaterialsButton", "Unload Materials", () => Unload());
        RefreshUI();
    }

    void Receive(MaterialType type, FlatbedCargo truck)
    {
        int total = ++delivered[(int)type];
        RefreshVisual(type);
        this.Note($"'{truck.Owner.Name}' unloaded {type} at '{Owner.Name}' - delivered {total}/{Required(type)}.");
        OnDelivered?.Invoke(type, total);
    }
}
