/*
 * Lists the test classes of every test project, then runs each class in a separate dotnet process
 * and reports those that fail. ClassesIn and the main loop both go through Dotnet, which returns
 * the exit code and all the text. Both pass --no-build, so a Release build must already be there.
 * The runs go in parallel, and share only the list of failures and the console.
 */
using System.Diagnostics;

namespace Palisade.Tools.Testing;

/// <summary>
/// Runs every test class in a process of its own, so that a test which leans on what an earlier one left behind shows up.
/// Slow, since each class pays for a start-up: it is not part of the test script.
/// </summary>
public sealed class TestsAloneVerb : Verb
{
    /// <summary>
    /// Must equal the runner's own line once trimmed, since names are read only below it.
    /// </summary>
    private const string ListHeading = "The following Tests are available:";

    public override string Usage => "[--jobs N] [--filter TEXT]";

    public override string Summary => "Runs each test class alone, after a Release build, and lists the classes that fail so.";

    public override int Run(string[] args)
    {
        var (jobs, only) = Parse(args);
        string root = RepositoryRoot();
        List<(string Project, string Class)> classes = [];
        foreach (string project in Directory.GetFiles(Path.Combine(root, "tests"), "*.Tests.csproj", SearchOption.AllDirectories).Order())
        {
            classes.AddRange(ClassesIn(project).Where(name => name.Contains(only, StringComparison.Ordinal)).Select(name => (project, name)));
        }

        Console.WriteLine($"{classes.Count} test classes");
        List<string> failed = [];
        Parallel.ForEach(classes, new ParallelOptions { MaxDegreeOfParallelism = jobs }, entry =>
        {
            // The closing dot keeps a class from pulling in others whose names begin alike:
            // "FooTests." does not match FooTestsMore.
            var (status, summary) = Dotnet(root, "test", entry.Project, "-c", "Release", "--no-build",
                "--filter", $"FullyQualifiedName~{entry.Class}.");
            string line = summary.Split('\n').LastOrDefault(text => text.Contains("Total:", StringComparison.Ordinal))?.Trim() ?? "";
            // Several runs can end at once, and a List cannot take additions from more than one
            // thread at a time.
            lock (failed)
            {
                Console.WriteLine($"{(status == 0 ? "ok  " : "FAIL")} {entry.Class}  {line}");
                if (status != 0)
                {
                    failed.Add(entry.Class);
                }
            }
        });

        // Sorted because the classes finish in no fixed order.
        Console.WriteLine(failed.Count == 0 ? "Every class passes alone." : $"{failed.Count} fail alone: {string.Join(", ", failed.Order())}");
        return failed.Count == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private static (int Jobs, string Only) Parse(string[] args)
    {
        var (jobs, only) = (2, "");
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // A missing, zero or unreadable number does not match this case and ends in the
                // usage error below. The extra step of i passes over the value.
                case "--jobs" when i + 1 < args.Length && int.TryParse(args[i + 1], out int count) && count > 0:
                    jobs = count;
                    i++;
                    break;
                case "--filter" when i + 1 < args.Length:
                    only = args[++i];
                    break;
                default:
                    throw new UsageException($"tests-alone does not know \"{args[i]}\".");
            }
        }

        return (jobs, only);
    }

    /// <summary>The classes of a project's tests, from the names that the runner lists: a class, a dot and a method.</summary>
    private static SortedSet<string> ClassesIn(string project)
    {
        // Listing needs the built assembly, so a project that was not built stops the whole run
        // here instead of being left out.
        var (status, output) = Dotnet(Path.GetDirectoryName(project)!, "test", project, "-c", "Release", "--no-build", "--list-tests");
        if (status != 0)
        {
            throw new StartupException($"The tests of {Path.GetFileName(project)} could not be listed; build them first.\n{output}");
        }

        SortedSet<string> classes = new(StringComparer.Ordinal);
        bool listing = false;
        foreach (string line in output.Split('\n'))
        {
            string name = line.Trim();
            if (listing && name.Length > 0)
            {
                // Cutting at the bracket comes first, because arguments may hold dots:
                // "A.FooTests.Adds(1.5)" becomes "A.FooTests.Adds" and then "A.FooTests". The set
                // keeps one entry for a class with many tests.
                string method = name.Split('(')[0];
                classes.Add(method[..method.LastIndexOf('.')]);
            }

            // Set after the line has been handled, so the heading itself is not taken for a test.
            listing |= name == ListHeading;
        }

        return classes;
    }

    private static (int Status, string Output) Dotnet(string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_NOLOGO"] = "1";
        using var process = Process.Start(start) ?? throw new StartupException("dotnet did not start.");
        // Both streams have to be drained together. If errors were left until the output ended, a
        // full pipe could block the child, and this read would wait forever.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }

    /// <summary>
    /// Climbs from the tool's own folder to the nearest one that holds Palisade.slnx, so the verb
    /// works from any current directory.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Palisade.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new StartupException("The tests are not in or above the tools' folder.");
    }
}
