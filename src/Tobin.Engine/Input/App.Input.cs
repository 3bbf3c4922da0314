/*
 * Creates input and interface on first use, and applies queued input as each frame begins.
 */
namespace Tobin.Engine;

public sealed partial class App
{
    public InputState Input => field ??= new InputState(this);

    public UiSystem Ui => field ??= new UiSystem(this);

    partial void BeginFrame() => Input.BeginFrame();
}
