namespace Tobin.Desktop;

/// <summary>The interface's pictures of models and places. Their scenes are built on another thread, one at a time, and drawn between frames.</summary>
internal sealed class PictureCache(SceneRenderer renderer)
{
    private const int ShadowSize = 1536;
    private const int Samples = 4;

    private readonly Dictionary<ScenePicture, RenderTarget?> pictures = [];
    private readonly PictureQueue<ScenePicture> wanted = new();
    private Job? current;

    public bool IsBusy => current is not null || wanted.Count > 0;

    /// <summary>Null until it has been drawn.</summary>
    public RenderTarget? Get(ScenePicture picture, int shownHeight)
    {
        if (pictures.TryGetValue(picture, out var drawn))
        {
            if (drawn is null && wanted.Contains(picture))
            {
                wanted.Ask(picture, shownHeight);
            }

            return drawn;
        }

        pictures.Add(picture, null);
        wanted.Ask(picture, shownHeight);
        return null;
    }

    /// <summary>Does one step of the work, if there is any that would not have to wait.</summary>
    public void Work(App app)
    {
        wanted.NextStep();
        if (current is { Built.IsCompleted: true } job)
        {
            Advance(job, app);
        }

        if (current is null && wanted.TryTake(out var next))
        {
            current = Start(next, app.Resources);
        }
    }

    private static Job Start(ScenePicture picture, Resources resources) => new(picture, Task.Run(() =>
    {
        var (scene, view) = picture.Pose(resources);
        return (new Stage(scene, ShadowSize) { Focus = picture.View is null ? Tableau.Extent(scene) : null }, view);
    }));

    private void Advance(Job job, App app)
    {
        current = null;
        if (job.Built.Exception is { } error)
        {
            app.ReportFault($"The picture {job.Picture.Name} could not be built: {error.InnerException}");
            return;
        }

        var (stage, view) = job.Built.Result;

        // A step a frame: each of the maps, then the picture, then its smaller sizes, so that a picture asked for in a fight
        // costs no one frame more than a few milliseconds.
        if (!stage.HasMaps)
        {
            renderer.BakeStep(stage, view);
            current = job;
        }
        else if (job.Drawn is null)
        {
            current = job with { Drawn = Draw(stage, view, job.Picture.Width, job.Picture.Height, canShrink: false) };
        }
        else
        {
            job.Drawn.AllowShrinking();
            pictures[job.Picture] = job.Drawn;
            stage.Dispose();
        }
    }

    /// <summary>Draws a stage as its picture for the interface, which the caller then owns.</summary>
    public RenderTarget Draw(Stage stage, Viewpoint view, int width, int height, bool canShrink = true)
    {
        var picture = new RenderTarget(width, height, Gl.Rgba8, hasDepth: false);
        using var canvas = new RenderTarget(width, height, Gl.Rgba8, hasDepth: true, Samples);
        renderer.Draw(stage, view, canvas);
        if (stage.Scene.Atmosphere is null)
        {
            canvas.CopyTo(picture);
        }
        else
        {
            renderer.Finish(canvas, null, picture, width, height);
        }

        if (canShrink)
        {
            picture.AllowShrinking();
        }

        return picture;
    }

    private sealed record Job(ScenePicture Picture, Task<(Stage, Viewpoint)> Built, RenderTarget? Drawn = null);
}
