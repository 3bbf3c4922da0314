namespace Tobin.Engine;

/// <summary>Materials, sprites and templates that components ask for by name; each is made when first wanted.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> table = [];

    public IEnumerable<string> Names => table.Keys;

    public void Add(string name, Func<object> make) => table.Add(name, new Lazy<object>(make));

    public T Get<T>(string name) where T : class =>
        table.GetValueOrDefault(name)?.Value as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} among the resources named {name}.");
}
