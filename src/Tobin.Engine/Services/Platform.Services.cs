/*
 * Adds the links to the platform; unless set, none can be opened.
 */
namespace Tobin.Engine;

public sealed partial record Platform
{
    public Links Links { get; init; } = Links.None;
}
