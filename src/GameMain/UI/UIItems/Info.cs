/*
 * Writes a name and a description into two labels, taking a unit's wording from UnitTexts.
 */
namespace GamePlayNS;

/// <summary>A name and a description.</summary>
public sealed class Info : Component
{
    public required Label name;
    public required Label desc;

    public void SetValue(string name, string desc) => (this.name.Text, this.desc.Text) = (name, desc);

    public void Describe(Data_Unit unit) => SetValue(UnitTexts.Name(unit), UnitTexts.Description(unit));
}
