/// <summary>A control that sits beside a <see cref="SelectableUnit"/> and obeys the player only while that is selected.</summary>
public abstract class VehicleControl : Component
{
    protected bool IsSelected => SelectableUnit.CurrentlySelected?.Owner == Owner;
}
