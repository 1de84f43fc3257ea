using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wanders.TextCatalogue;

/// <summary>
/// The texts that the game's code gives the player: every constant text that the compiler turns into a
/// <see cref="StringT"/>. Asking the compiler, not matching patterns, finds them however they are passed on, and
/// passes over the many texts that only name things.
/// </summary>
public static class CodeTexts
{
    // The labels that stay English whatever the language, and the testers' tools.
    private static readonly HashSet<(string File, string Text)> FixedEnglish = [("World/Settings/SettingManager.Transfer.cs", "Copied")];
    private const string TestersTools = "Qa/";

    // What of the testers' folder every player sees: the gift-code card of the settings page, and its answer.
    private static readonly HashSet<string> PlayersOwn = ["Qa/Codes/CodeFieldLayout.cs", "Qa/Codes/PasswordController.cs"];

    // The bodies of generated regular expressions, which the build's source generator writes and this scan does without.
    private static readonly HashSet<string> GeneratedLater = ["CS8795", "CS9248"];

    /// <param name="Faults">Texts given to the player that cannot be translated, since they are put together at run time.</param>
    public sealed record Scan(IReadOnlyList<GameText> Texts, IReadOnlyList<string> Faults);

    /// <param name="project">The folder of the game's project file.</param>
    public static Scan Read(string project)
    {
        var compilation = Compile(project);
        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error && !GeneratedLater.Contains(d.Id)).Take(5).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException($"The game's code does not compile here:\n{string.Join('\n', errors)}");

        var stringT = compilation.GetTypeByMetadataName(typeof(StringT).FullName!)!;
        var pillButton = compilation.GetTypeByMetadataName("Wanders.Game.Look.PillButton")!;
        var texts = new List<GameText>();
        var faults = new List<string>();
        foreach (var tree in compilation.SyntaxTrees.Where(tree => tree.FilePath.Length > 0))
        {
            string file = Path.GetRelativePath(project, tree.FilePath).Replace('\\', '/');
            if (file.StartsWith(TestersTools, StringComparison.Ordinal) && !PlayersOwn.Contains(file))
                continue;
            var model = compilation.GetSemanticModel(tree);
            foreach (var expression in tree.GetRoot().DescendantNodes().OfType<ExpressionSyntax>())
            {
                if (IsFrozen(model, expression, stringT))
                    faults.Add($"src/Wanders.Game/{file}:{expression.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: "
                        + $"{expression} is shown as plain text, and keeps its language when the player changes it");
                if (!BecomesText(model, expression, stringT))
                    continue;
                string at = $"src/Wanders.Game/{file}:{expression.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
                if (model.GetConstantValue(expression) is { HasValue: true, Value: string text })
                {
                    if (text.Length > 0 && !FixedEnglish.Contains((file, text)))
                        texts.Add(new(text, at, IsSaidBy(model, expression, pillButton) ? BoxKind.Button : BoxNamed(model, expression))
                        {
                            Speaker = SpeakerOf(model, expression),
                        });
                }
                else if (expression is InterpolatedStringExpressionSyntax or BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AddExpression })
                {
                    faults.Add($"{at}: {expression} is put together before it is translated");
                }
            }
        }
        return new(texts, faults);
    }

    /// <summary>A text turned into a <see cref="StringT"/> by the conversion or by the constructor.</summary>
    private static bool BecomesText(SemanticModel model, ExpressionSyntax expression, ITypeSymbol stringT)
    {
        if (model.GetTypeInfo(expression) is not { Type.SpecialType: SpecialType.System_String } info)
            return false;
        if (SymbolEqualityComparer.Default.Equals(info.ConvertedType, stringT))
            return true;
        return expression.Parent is ArgumentSyntax { Parent: ArgumentListSyntax { Parent: BaseObjectCreationExpressionSyntax creation } }
            && SymbolEqualityComparer.Default.Equals(model.GetTypeInfo(creation).Type, stringT);
    }

    /// <summary>A text put into a label's plain <c>Text</c>, where a change of language never reaches it.</summary>
    private static bool IsFrozen(SemanticModel model, ExpressionSyntax expression, ITypeSymbol stringT) =>
        expression.Parent is AssignmentExpressionSyntax { Left: var target } assignment && assignment.Right == expression
        && model.GetSymbolInfo(target).Symbol is IPropertySymbol { Name: "Text" } property
        && property.ContainingType.ToDisplayString().StartsWith("Wanders.", StringComparison.Ordinal)
        && SymbolEqualityComparer.Default.Equals(model.GetTypeInfo(expression).Type, stringT);

    private static bool IsSaidBy(SemanticModel model, ExpressionSyntax expression, ITypeSymbol button) =>
        expression.Parent is ArgumentSyntax { Parent: ArgumentListSyntax { Parent: BaseObjectCreationExpressionSyntax creation } } argument
        && creation.ArgumentList!.Arguments.IndexOf(argument) == 0
        && model.GetTypeInfo(creation).Type is { } made
        && Inherits(made, button);

    /// <summary>The box that the parameter which takes the text names, if it names one.</summary>
    private static BoxKind BoxNamed(SemanticModel model, ExpressionSyntax expression)
    {
        if (expression.Parent is not ArgumentSyntax { Parent: ArgumentListSyntax { Parent: { } call } list } argument
            || model.GetSymbolInfo(call).Symbol is not IMethodSymbol method)
            return BoxKind.Free;
        int position = list.Arguments.IndexOf(argument);
        var parameter = argument.NameColon is { } named
            ? method.Parameters.FirstOrDefault(p => p.Name == named.Name.Identifier.Text)
            : method.Parameters.ElementAtOrDefault(position);
        var shownIn = parameter?.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == nameof(ShownInAttribute));
        return shownIn?.ConstructorArguments[0].Value is int box ? (BoxKind)box : BoxKind.Free;
    }

    /// <summary>The key of the character who says a text: the argument marked as the speaker of the nearest call around
    /// it that has one, such as a host's script or a keeper's counter.</summary>
    private static string? SpeakerOf(SemanticModel model, ExpressionSyntax expression)
    {
        foreach (var call in expression.Ancestors().TakeWhile(node => node is not StatementSyntax and not MemberDeclarationSyntax))
        {
            if (call is not (InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax)
                || model.GetSymbolInfo(call).Symbol is not IMethodSymbol method)
                continue;
            var arguments = call is InvocationExpressionSyntax invocation ? invocation.ArgumentList.Arguments
                : ((BaseObjectCreationExpressionSyntax)call).ArgumentList?.Arguments ?? [];
            int marked = method.Parameters.ToList().FindIndex(p =>
                p.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == nameof(SpeakerAttribute)));
            if (marked >= 0 && marked < arguments.Count && model.GetConstantValue(arguments[marked].Expression) is { Value: string named })
                return named[(named.LastIndexOf('/') + 1)..];
        }
        return null;
    }

    private static bool Inherits(ITypeSymbol type, ITypeSymbol ancestor)
    {
        for (ITypeSymbol? at = type; at is not null; at = at.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(at, ancestor))
                return true;
        }
        return false;
    }

    private static CSharpCompilation Compile(string project)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path));
        var usings = CSharpSyntaxTree.ParseText(GlobalUsings(project), options);

        // The game's own assembly is left out, since its sources stand in for it.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
            .Where(path => Path.GetFileName(path) != "Wanders.Game.dll")
            .DistinctBy(Path.GetFileName)
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create("Wanders.Game", [.. sources, usings], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true));
    }

    /// <summary>What the build would give every file: the implicit usings and the project's own.</summary>
    private static string GlobalUsings(string project)
    {
        string[] implicitUsings =
            ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks", "System.Numerics"];
        var lines = implicitUsings.Select(name => $"global using {name};").ToList();
        var file = Directory.EnumerateFiles(project, "*.csproj").Single();
        foreach (var use in XDocument.Load(file).Descendants("Using"))
        {
            string name = (string)use.Attribute("Include")!;
            lines.Add(use.Attribute("Alias") is { } alias ? $"global using {alias.Value} = {name};" : $"global using {name};");
        }
        return string.Join('\n', lines);
    }
}
