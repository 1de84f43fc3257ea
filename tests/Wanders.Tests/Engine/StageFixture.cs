/*
 * Derived tests put scenes into Catalogue, move time on with Step and read with News what their
 * callbacks wrote into Heard. xUnit makes a new instance for each test, so stage and lists start
 * empty, and Dispose closes the stage after it.
 */
namespace Wanders.Tests;

/// <summary>A bare stage with one canvas, for tests of the engine alone.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        // The name is looked up when a scene is asked for, so tests can fill Catalogue after this.
        // An unknown name gives null.
        Stage = new Stage(name => Catalogue.GetValueOrDefault(name));
        Canvas = Stage.Scenes.Keep(new Canvas());
    }

    protected Dictionary<string, Func<Node>> Catalogue { get; } = [];

    protected Stage Stage { get; }

    protected Canvas Canvas { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Sixty steps make one second of stage time.
    /// </summary>
    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    protected Action Say(string word) => () => Heard.Add(word);

    /// <summary>What has been heard since the last time of asking.</summary>
    protected string News()
    {
        string news = string.Join(' ', Heard);
        Heard.Clear();
        return news;
    }

    /// <summary>
    /// The list is handed in because a nested class cannot see the fixture's own. The sole instance
    /// is static, so it is shared by all witnesses.
    /// </summary>
    protected sealed class Witness(string name, List<string> heard) : SoleComponent<Witness>
    {
        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnShow() => heard.Add($"{name}.show");

        protected override void OnFirstFrame() => heard.Add($"{name}.first");

        protected override void OnHide() => heard.Add($"{name}.hide");

        protected override void OnDestroy() => heard.Add($"{name}.destroy");
    }
}
