using System.Reflection;

namespace Pairlane.Puzzles;

/// <summary>Where the sources and the database lie in the checkout that the tool was built from.</summary>
public static class Repository
{
    static readonly string Root = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    public static string SourceFolder => Path.Combine(Root, "puzzles");

    public static string DatabaseFile => Path.Combine(Root, "assets", "puzzles.db");
}
