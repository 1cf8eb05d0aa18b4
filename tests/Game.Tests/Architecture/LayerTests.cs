using System.Reflection;
using System.Xml.Linq;

namespace Game.Tests.Architecture;

/// <summary>
/// The projects depend one way: the engine on the base library alone, the framework on the engine,
/// and nothing below the executable on the desktop backend or its native drawing library. Both what
/// a project declares and what its compiled assembly actually references are checked.
/// </summary>
public sealed class LayerTests
{
    private static readonly string BaseLibraryFolder = Path.GetDirectoryName(typeof(object).Assembly.Location)!;

    // The project, the only references it may have beyond the base library (null: any), and those it must never have.
    public static TheoryData<string, string[]?, string[]> Layers => new()
    {
        { "Engine", [], [] },
        { "Vesk", ["Engine"], ["Engine.Desktop", "Raylib-cs"] },
        { "Game", null, ["Engine.Desktop", "Raylib-cs"] },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_project_references_only_the_layers_beneath_it(string project, string[]? allowed, string[] forbidden)
    {
        var references = DeclaredReferences(project).Union(CompiledReferences(project)).Order(StringComparer.Ordinal).ToArray();

        Assert.Empty(references.Intersect(forbidden));
        if (allowed != null)
            Assert.Empty(references.Except(allowed));
    }

    private static IEnumerable<string> CompiledReferences(string project) =>
        Assembly.Load(new AssemblyName(project)).GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => !File.Exists(Path.Combine(BaseLibraryFolder, name + ".dll")));

    private static IEnumerable<string> DeclaredReferences(string project)
    {
        var file = XDocument.Load(Path.Combine(SourceRoot(), "src", project, project + ".csproj"));
        foreach (var element in file.Descendants())
        {
            var include = element.Attribute("Include")?.Value;
            if (include == null)
                continue;
            if (element.Name.LocalName == "ProjectReference")
                yield return Path.GetFileNameWithoutExtension(include.Replace('\\', '/'));
            else if (element.Name.LocalName == "PackageReference")
                yield return include;
        }
    }

    private static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Hotel.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The tests run outside the source tree: no Hotel.slnx above " + AppContext.BaseDirectory);
    }
}
