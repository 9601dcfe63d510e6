/*
 * Compares the CI script with the README as plain text, so a package added to the script must also
 * be named in the README.
 */
using System.Text.RegularExpressions;

namespace Liftkeeper.Window.Tests;

/// <summary>The README tells a newcomer what the CI script does.</summary>
public sealed partial class ReadmeTests
{
    [Fact]
    public void The_readme_names_every_package_the_ci_script_installs()
    {
        string script = File.ReadAllText(Path.Combine(Repository.Root, ".ci", "run"));
        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        // Without a match the group is empty and so is the array, which the NotEmpty check below
        // turns into a failure.
        string[] packages = PackageList().Match(script).Groups[1].Value
            .Split((char[])[' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(packages);

        // Packages must appear from the Tests heading onwards, while the command must appear
        // before the first second-level heading.
        string tests = readme[readme.IndexOf("## Tests", StringComparison.Ordinal)..];
        Assert.Contains("`bash .ci/run`", readme[..readme.IndexOf("## ", StringComparison.Ordinal)]);
        Assert.All(packages, p => Assert.Matches($@"\b{Regex.Escape(p)}\b", tests));
    }

    [GeneratedRegex(@"PACKAGES=\(([^)]*)\)")]
    private static partial Regex PackageList();
}
