namespace Tobin.Tools;

/// <summary>Some contact sheets that belong together. The tool <c>sheets</c> finds every class derived from this one by itself.</summary>
internal abstract class SheetSet
{
    public virtual IEnumerable<Sheet> Sheets() => [];

    /// <summary>For what is not a picture. Asked for by the class's name, or when everything is.</summary>
    public virtual void WriteFiles(string folder)
    {
    }
}
