using Wanders.Desktop;
using Wanders.Game;

Options? options;
try
{
    options = Options.Parse(args);
}
catch (LaunchException problem)
{
    // Only someone typing options meets these, at a terminal.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
if (options is null)
    return 0;

try
{
    var scene = options.Scene ?? MirelloWanders.FirstScene;
    if (!MirelloWanders.StartScenes.Contains(scene))
        throw new LaunchException($"There is no scene '{scene}'. Choose from: {string.Join(", ", MirelloWanders.StartScenes)}.");

    DesktopHost.Run(options, () => MirelloWanders.Start(scene));
    return 0;
}
catch (Exception problem) when (problem is LaunchException or SettingsException)
{
    Console.Error.WriteLine(problem.Message);
    // Started from a desktop menu, nobody reads the console.
    Sdl.ShowProblem(problem.Message);
    return 1;
}
