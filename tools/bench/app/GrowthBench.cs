using Fossaro.Tools.Harness;

namespace Fossaro.Tools.Benches;

/// <summary>
/// Whether memory creeps up: many rounds of a dinosaur, a weather and terrain, a photo, the gallery, and both modes.
/// It counts the resident memory of the process plus the renderer's copies, after a full collection.
/// </summary>
public sealed class GrowthBench : IBench
{
    private const int FirstRounds = 20;
    private const int AllRounds = 200;

    /// <summary>The rounds repeat after this many, so that both measurements follow the same choices.</summary>
    private const int Cycle = 10;
    private const double BytesPerMegabyte = 1024 * 1024;

    public string Name => "growth";

    public IEnumerable<Figure> Measure()
    {
        using var run = TimedRun.WithDinosaur();
        var early = PlayAndWeigh(run, FirstRounds);
        yield return new("growth_from_mb", early.All / BytesPerMegabyte);

        var late = PlayAndWeigh(run, AllRounds - FirstRounds);
        yield return new("growth_pct", Percent(early.All, late.All));
        yield return new("growth_managed_pct", Percent(early.Managed, late.Managed));
        yield return new("growth_gpu_pct", Percent(early.Gpu, late.Gpu));
    }

    private static double Percent(long from, long to) => 100.0 * (to - from) / from;

    private static (long All, long Managed, long Gpu) PlayAndWeigh(TimedRun run, int rounds)
    {
        for (int round = 0; round < rounds; round++)
            run.Hurry(app => PlayRound(app, round % Cycle));

        run.App.Wait(1);
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        run.App.Step();
        return (Environment.WorkingSet + run.GpuBytes, managed, run.GpuBytes);
    }

    private static void PlayRound(AppRun app, int number)
    {
        T Pick<T>(T[] choices) => choices[number % choices.Length];

        app.Choose(Pick(Play.Roster)).Show(Pick(Play.Weathers), Pick(Play.Terrains), seconds: 2).TakePhoto();
        app.Tap("Gallery").Tap(TKManagers.PhotoFile.photoFilesList[0]).Tap("Delete").AnswerPopUp(yes: true);
        app.Tap("Close").SwitchMode().SwitchMode();
    }
}
