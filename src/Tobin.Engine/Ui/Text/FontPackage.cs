namespace Tobin.Engine;

/// <summary>Takes the Inter typefaces out of the package file that the build embeds.</summary>
internal static class FontPackage
{
    public static FontData Read(string fileName)
    {
        using var stream = typeof(FontPackage).Assembly.GetManifestResourceStream("Inter")
            ?? throw new InvalidDataException("The font was not embedded.");
        var package = new byte[stream.Length];
        stream.ReadExactly(package);

        // The archive is: index length, version, entry count, entries of (name length, name, offset, size), files.
        var firstEntry = package.AsSpan().IndexOf("/Assets/"u8) - 1;
        var files = firstEntry - 8 + BitConverter.ToInt32(package, firstEntry - 12);
        var name = System.Text.Encoding.UTF8.GetBytes("/Assets/" + fileName);
        var entry = package.AsSpan().IndexOf(name) + name.Length;
        var offset = BitConverter.ToInt32(package, entry);
        var size = BitConverter.ToInt32(package, entry + 4);
        return new FontData(package.AsSpan(files + offset, size).ToArray());
    }
}
