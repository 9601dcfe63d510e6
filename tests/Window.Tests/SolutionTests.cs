/*
 * Guards against test projects that hold no tests, which a test run would pass over with only a
 * message. It reads the project paths from the solution file, keeps those under tests/ that do not
 * opt out in their project file, and searches each project's folder for test attributes in the
 * source text.
 */
using System.Xml.Linq;

namespace Liftkeeper.Window.Tests;

public sealed class SolutionTests
{
    [Fact]
    public void Every_test_project_in_the_solution_has_a_test()
    {
        string root = Repository.Root;
        string[] testProjects = XDocument.Load(Path.Combine(root, "Liftkeeper.slnx"))
            .Descendants("Project")
            .Select(p => (string)p.Attribute("Path")!)
            .Where(path => path.StartsWith("tests/", StringComparison.Ordinal))
            .Where(path => !DeclaresItselfNoTestProject(Path.Combine(root, path)))
            .ToArray();
        // An empty list would let the check below pass without looking at anything.
        Assert.NotEmpty(testProjects);

        string[] empty = testProjects.Where(project => !HasTest(Path.GetDirectoryName(Path.Combine(root, project))!)).ToArray();

        Assert.True(empty.Length == 0, $"Test projects without a test (each run says \"No test is available\"): {string.Join(", ", empty)}");
    }

    // Shared test support (the autoplay driver) sits under tests/ without being a test project.
    private static bool DeclaresItselfNoTestProject(string project)
        => File.ReadAllText(project).Contains("<IsTestProject>false</IsTestProject>", StringComparison.Ordinal);

    /// <summary>
    /// Sources under obj are skipped because they are build output. The open-ended "[Fact" also
    /// matches attributes with arguments, and "Theory]" matches longer names that end that way.
    /// </summary>
    private static bool HasTest(string folder)
        => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Any(file => File.ReadAllText(file) is var text && (text.Contains("[Fact", StringComparison.Ordinal) || text.Contains("Theory]", StringComparison.Ordinal) || text.Contains("[Skippable", StringComparison.Ordinal)));
}
