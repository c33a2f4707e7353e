using System.Diagnostics;
using System.Globalization;
using Aquagenesis.Water.World;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The stress curve in one window and one run: the running stage at level 5 grown step by step to more creatures,
/// with logic and drawing per frame (mean and 95th percentile) at each step, and the first step whose frame passes
/// the 60 fps budget. Run with <c>--stress-curve</c> under xvfb-run; with <c>--headless</c> too, logic alone without a window.
/// </summary>
internal static class StageStressCurve
{
    public const string Flag = "--stress-curve";
    public const string HeadlessFlag = "--headless";
    private const int StageLevel = 5;
    private const int SettleFrames = 120;
    private const int MeasuredFrames = 240;
    private const double BudgetMs = 1000.0 / 60.0;
    private static readonly int[] Steps = [12, 50, 100, 200, 400, 600, 800];

    public static void Run(bool headless)
    {
        using var stage = new StageWindow(StageLevel, headless);
        var logic = new double[MeasuredFrames];
        var draw = new double[MeasuredFrames];
        Console.WriteLine("creatures  swimming  logic mean  logic p95  draw mean  draw p95  frame mean");
        foreach (var step in Steps)
        {
            RunningStage.Populate(step);
            for (var i = 0; i < SettleFrames; i++) stage.Frame();
            var fixedTime = Aquagenesis.Platform.Core.Time.fixedTime;
            for (var i = 0; i < MeasuredFrames; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                stage.Logic();
                var t1 = Stopwatch.GetTimestamp();
                stage.Draw();
                var t2 = Stopwatch.GetTimestamp();
                logic[i] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                draw[i] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
            }
            RunningStage.CheckRunning(fixedTime);
            var frame = logic.Average() + draw.Average();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{step,9}  {Respaun.numberMob,8}  {logic.Average(),10:F2}  {P95(logic),9:F2}  {draw.Average(),9:F2}  {P95(draw),8:F2}  {frame,10:F2}{(frame > BudgetMs ? "  over budget" : "")}"));
        }
    }

    private static double P95(double[] samples)
    {
        var sorted = (double[])samples.Clone();
        Array.Sort(sorted);
        return sorted[(int)(sorted.Length * 0.95)];
    }
}
