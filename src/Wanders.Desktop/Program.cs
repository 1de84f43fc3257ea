using Wanders.Desktop;
using Wanders.Game;

try
{
    if (Options.Parse(args) is not { } options)
        return 0;

    var scene = options.Scene ?? MirelloWanders.FirstScene;
    if (!MirelloWanders.StartScenes.Contains(scene))
        throw new LaunchException($"There is no scene '{scene}'. Choose from: {string.Join(", ", MirelloWanders.StartScenes)}.");

    DesktopHost.Run(options, () => MirelloWanders.Start(scene));
    return 0;
}
catch (Exception problem) when (problem is LaunchException or SettingsException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
