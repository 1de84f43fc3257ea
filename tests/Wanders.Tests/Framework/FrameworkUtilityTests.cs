/*
 * Tests the CSV reader, the registration of the Quill hub with its managers, and the singleton
 * base class. The last two work on live nodes: On wraps a component in a node, and adding that
 * node to a stage sets its start-up going.
 */
namespace Wanders.Tests;

public sealed class FrameworkUtilityTests
{
    /// <summary>
    /// Blank lines give no row and spaces are kept. A quote may open in the middle of a field, and
    /// commas and line breaks are then plain text until it closes; a doubled quote stands for one.
    /// Text that ends inside quotes still yields its last field.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\nc,d\r\n", "[a|b][c|d]")]
    [InlineData("a, b\n\n  c ", "[a| b][c ]")]
    [InlineData("a,", "[a|]")]
    [InlineData("x\"a\"\"b,\n\"y,z", "[xa\"b,\ny|z]")]
    [InlineData("a,\"b\"\"", "[a|b\"]")]
    [InlineData("a\"", "[a\"]")]
    [InlineData("\n", "")]
    [InlineData("", "")]
    public void Csv(string text, string rows) =>
        Assert.Equal(rows, string.Concat(CsvReader.Parse(text).Select(row => $"[{string.Join('|', row)}]")));

    [Fact]
    public void TheHubRegistersEvenIfAGetterFoundItFirst()
    {
        using var player = new Player();
        using var stage = new Stage(_ => null);
        var (first, second, tool) = (new Quill(), new Quill(), new Tool());
        var asker = new Hooks { Shown = () => Assert.Same(first, Quill.Instance) };
        // The order matters: the asker comes first, so it asks for the hub before either hub has
        // started. That early lookup must find the first hub without keeping it from registering
        // later, and the second hub must not make the tool initialise again.
        Node[] nodes = [On(asker), On(first), On(second), On(tool), On(new QuillManager())];
        var scene = stage.Root.Add(new Scene("Hubs") { Children = nodes });
        Assert.Equal(1, tool.Inits);
        Assert.Same(tool, QuillManager.GetManager<QuillToolManager>());

        scene.DestroyNow();
        // Destroying the scene does not clear the hub: it stays initialised and is still the
        // instance returned.
        Assert.True(Quill.Initialized);
        Assert.Same(first, Quill.Instance);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndALaterOneRemovesItself()
    {
        using var player = new Player().Launch("TimeTest");
        var first = Lone.Instance;
        var later = player.Stage.Root.Add(On(new Lone()));
        player.Step();
        // The newcomer gives way within one step, and the instance made on demand stays in place.
        Assert.True(later.IsDestroyed);
        Assert.Equal((first, "Controller"), (Lone.Instance, first.Node.Name));
    }

    private static Node On(Component component) => new() { Components = [component] };

    private sealed class Lone : Singleton<Lone>;

    private sealed class Tool : QuillToolManager
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
