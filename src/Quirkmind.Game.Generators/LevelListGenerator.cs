using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quirkmind.Game.Generators;

/// <summary>
/// Lists every level class, so that the catalogue makes levels without reflection, which trimming and
/// compiling ahead of time cannot follow. A class named Level plus its number is all the registration there is.
/// </summary>
[Generator]
public sealed class LevelListGenerator : IIncrementalGenerator
{
    private const string Namespace = "Quirkmind.Game.Levels";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var levels = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax { Identifier.ValueText: var name } && NumberOf(name) > 0,
                static (syntax, token) => syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, token) as INamedTypeSymbol)
            .Where(static type => type is { IsAbstract: false } && IsLevel(type))
            .Select(static (type, _) => NumberOf(type!.Name))
            .Collect();
        context.RegisterSourceOutput(levels, static (output, numbers) => output.AddSource("LevelCatalog.List.g.cs", Write(numbers)));
    }

    private static bool IsLevel(INamedTypeSymbol? type)
    {
        for (type = type?.BaseType; type is not null; type = type.BaseType)
            if (type.Name == "Level" && type.ContainingNamespace.ToDisplayString() == Namespace)
                return true;
        return false;
    }

    /// <returns>0 unless the name is Level followed by digits alone.</returns>
    private static int NumberOf(string name) =>
        name.StartsWith("Level") && name.Length > 5 && name.Skip(5).All(char.IsDigit) && int.TryParse(name.Substring(5), out var number) ? number : 0;

    private static string Write(ImmutableArray<int> numbers)
    {
        var source = new StringBuilder($"namespace {Namespace};\n\npublic static partial class LevelCatalog\n{{\n");
        source.Append("    private static partial global::System.Collections.Generic.SortedDictionary<int, global::System.Func<Level>> ListLevels() => new()\n    {\n");
        // A partial class is seen once for each of its files.
        foreach (var number in numbers.Distinct().OrderBy(number => number))
            source.Append($"        [{number}] = static () => new Level{number}(),\n");
        return source.Append("    };\n}\n").ToString();
    }
}
