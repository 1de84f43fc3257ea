using Wanders.Bench;
using Wanders.Tests;

// The finished game is stored by a process of its own, so that the measured one starts as cold as a player's.
switch (args)
{
    case ["prepare", var folder]:
        DesktopHost.Run(new Options(folder), () =>
        {
            Saves.Store(Saves.Finished);
            Device.Current.Quit();
            return new Stage(_ => null);
        });
        File.WriteAllText(Path.Combine(folder, "window.json"), """{ "x": 20, "y": 40, "width": 540, "height": 960 }""");
        return 0;
    case ["measure", var folder]:
        var benchmark = new Benchmark();
        DesktopHost.Run(new Options(folder, Seed: 1), () => MirelloWanders.Start(), benchmark);
        return benchmark.Report.AllMet ? 0 : 1;
    default:
        Console.Error.WriteLine("Run this through ./bench.");
        return 2;
}
