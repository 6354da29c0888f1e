/*
 * Measures one run of the app in three stages, plain, gallery and heavy, which share its TimedRun
 * and follow one another in that order. Each stage is a lazy iterator that drives the app and
 * records frames only as the caller enumerates, so it starts from the screen that the stage before
 * left. In the last stage, short samples of single terrains and weathers choose the pair that is
 * then recorded at length.
 */
using Fossaro.Engine;
using static Fossaro.DinoTerrain;
using static Fossaro.WeatherAndLighting;

namespace Fossaro.Tools.Benches;

/// <summary>
/// The steady frames of the AR view: the renderer's floor, a plain view, its gallery open, and the heaviest weather on
/// the heaviest terrain with their menu open. The floor and the plain view take turns, so both meet the same machine.
/// </summary>
public sealed class FrameBench : IBench
{
    private const int Turns = 4;
    private const int FramesOfATurn = 60;
    private const int FramesToWarmUp = 10;
    private const int FramesOfASample = 20;

    public string Name => "frames";

    public IEnumerable<Figure> Measure()
    {
        // The run lives as long as the enumeration: it is disposed at the end or when the caller
        // stops early, and enumerating again starts another run.
        using var run = TimedRun.WithDinosaur();
        foreach (var figure in Plain(run).Concat(Gallery(run)).Concat(Heavy(run)))
            yield return figure;
    }

    private static IEnumerable<Figure> Plain(TimedRun run)
    {
        run.App.Sway(times: 1).Step(FramesOfATurn);
        var reference = Reference(run.LastFrame);
        List<FrameCost> floor = [], plain = [];
        // Four turns of 60 frames give each list 240. The plain recording ends each turn, so
        // BytesPerFrame below is read after a plain one and not after the floor.
        for (int turn = 0; turn < Turns; turn++)
        {
            floor.AddRange(run.Record(FramesOfATurn, reference));
            plain.AddRange(run.Record(FramesOfATurn));
        }

        yield return new("floor_ms", floor.Median);
        yield return new("floor_processor_ms", floor.MeanProcessor);
        yield return new("plain_ms", plain.Median);
        yield return new("plain_processor_ms", plain.MeanProcessor);

        yield return new("alloc_bytes", run.BytesPerFrame);

        var moving = run.Record(app => app.Sway(Turns));
        yield return new("plain_moving_ms", moving.Median);
        yield return new("plain_moving_processor_ms", moving.MeanProcessor);
        yield return new("plain_moving_alloc_bytes", run.BytesPerFrame);
    }

    /// <summary>The gallery open on a few photos, with their thumbnails shown, and then closed again.</summary>
    private static IEnumerable<Figure> Gallery(TimedRun run)
    {
        const int Photos = 3;
        run.Hurry(app =>
        {
            for (int photo = 0; photo < Photos; photo++)
                app.TakePhoto().Wait(2);
            app.Tap("Gallery").Wait(1).WithThumbnails();
        });
        run.App.Step(FramesToWarmUp);
        var gallery = run.Record(Turns * FramesOfATurn);
        yield return new("gallery_ms", gallery.Median);
        yield return new("gallery_alloc_bytes", run.BytesPerFrame);
        // Reached only once the caller asks for more after the last gallery figure; Heavy then
        // samples without the gallery open.
        run.Hurry(app => app.Tap("Close").Wait(1));
    }

    private static IEnumerable<Figure> Heavy(TimedRun run)
    {
        // ToDictionary takes the samples at once, terrains first. Each varies one choice and holds
        // the other at NORMAL; the first entry of each array is left out.
        var terrains = Play.Terrains[1..].ToDictionary(each => each, each => Sample(run, WeatherType.NORMAL, each));
        var weathers = Play.Weathers[1..].ToDictionary(each => each, each => Sample(run, each, TerrainType.NORMAL));
        foreach (var (terrain, cost) in terrains)
            yield return new($"terrain_{terrain}_processor_ms".ToLowerInvariant(), cost);
        foreach (var (weather, cost) in weathers)
            yield return new($"weather_{weather}_processor_ms".ToLowerInvariant(), cost);

        // The two maxima are found separately, so this pair has not itself been sampled before.
        run.Hurry(app => app.Show(Heaviest(weathers), Heaviest(terrains)).Tap("Weather").Wait(1));
        run.App.Step(FramesToWarmUp);
        var heavy = run.Record(Turns * FramesOfATurn);
        yield return new("heavy_ms", heavy.Median);
        yield return new("heavy_processor_ms", heavy.MeanProcessor);
        yield return new("heavy_alloc_bytes", run.BytesPerFrame);
        yield return new("logic_ms", heavy.MedianLogic);
    }

    private static T Heaviest<T>(Dictionary<T, double> costs)
        where T : Enum => costs.MaxBy(cost => cost.Value).Key;

    private static double Sample(TimedRun run, WeatherType weather, TerrainType terrain)
    {
        run.Hurry(app => app.Show(weather, terrain));
        run.App.Step(FramesToWarmUp);
        // The median of 20 frames, so that one slow frame does not decide which choice is
        // heaviest.
        return run.Record(FramesOfASample).Select(frame => frame.Processor).Percentile(50);
    }

    /// <summary>The app's frame cut down to the dinosaur and its shadow, before a flat picture of the room.</summary>
    private static FrameDescription Reference(FrameDescription frame)
    {
        var picture = new Texture(1, 1);
        // Single throws unless exactly one view has a backdrop, which also makes the Backdrop read
        // below non-null.
        var seen = frame.Views.Single(view => view.Backdrop != null);
        Host.Current.Camera!.CopyPixels(picture);
        var bare = new View
        {
            Eye = seen.Eye,
            Projection = seen.Projection,
            Backdrop = seen.Backdrop!.Value with { Picture = picture },
        };
        // Items with bones are kept as the dinosaur, and the shadow is known by its shader.
        bare.Items.AddRange(
            seen.Items.Where(item => item.Bones != null || item.Material.Shader == Shaders.ShadowCatcher));
        return new FrameDescription { Views = { bare }, Lighting = frame.Lighting };
    }
}
