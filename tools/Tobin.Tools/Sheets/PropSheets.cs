namespace Tobin.Tools;

/// <summary>The scenery kit.</summary>
internal sealed class PropSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
        [Sheet.Models("props", PropCatalogue.All.Select(prop => new Template(prop.Name, entity => entity.Add(new MeshRenderer { Mesh = Place.MeshOf(prop.Put), IsStatic = true }))))];
}
