using System.Diagnostics;
using Vornak.Tests.Desktop;

namespace Vornak.Tests.Setup;

/// <summary>Runs on Linux alone, where the scripts' system packages are Debian's.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// A null Skip lets the theory run; any other text skips it and is given as the reason.
    /// </summary>
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The scripts install Debian's packages.";
}

/// <summary>
/// play.sh and test.sh on machines that lack what this one has: the package tools, root and dotnet are stand-ins on the
/// path, and everything else is this machine's own.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class SetUpScriptTests : IDisposable
{
    const string Spartan = "fonts-league-spartan";
    static readonly string[] PlayPackages = Packages("PLAY_PACKAGES");
    /// <summary>
    /// Static fields are initialised in the order written, so PlayPackages has to stay above this
    /// line.
    /// </summary>
    static readonly string[] AllPackages = [.. PlayPackages, .. Packages("TEST_PACKAGES")];

    /// <summary>One new machine: what dpkg holds, who runs the script, and which tools answer how.</summary>
    public sealed record Machine(string[] Missing, bool Root = true, string Sudo = "none", bool Dpkg = true,
        bool AptGet = true, bool Network = true, bool Dotnet = true);

    /// <summary>
    /// Each row holds a label for failure messages, the machine, and the texts that standard error
    /// must contain. An empty list of texts means that packages must not be mentioned at all.
    /// </summary>
    public static TheoryData<string, Machine, string[]> PlayCases => new()
    {
        { "nothing missing", new([]), [] },
        { "one package unknown", new([Spartan]), [$"Installing the system packages that Vornak needs: {Spartan}"] },
        { "several missing, the install succeeds", new([Spartan, "libgl1", "libxi6"]),
            ["Installing the system packages that Vornak needs: fonts-league-spartan libgl1 libxi6"] },
        { "the install fails", new([Spartan, "libgl1"], Network: false),
            ["could not be brought up to date", "Could not install fonts-league-spartan libgl1", "run: apt-get install fonts-league-spartan libgl1"] },
        { "not root, with sudo", new([Spartan], Root: false, Sudo: "free"),
            [$"Installing the system packages that Vornak needs: {Spartan}"] },
        { "not root, sudo asks a password", new([Spartan], Root: false, Sudo: "password"),
            ["sudo asks for a password", $"Run: sudo apt-get install {Spartan}"] },
        { "not root, without sudo", new([Spartan], Root: false),
            ["Without root or sudo", $"As root, run: apt-get install {Spartan}"] },
        { "no dpkg at all", new([], Dpkg: false), ["This is not Debian", $"packages for: {string.Join(' ', PlayPackages)}"] },
        { "dpkg without apt-get", new([Spartan], AptGet: false), ["there is no apt-get", "your system's package manager"] },
    };

    readonly TempFolder folder = new();
    string Root => folder["vornak"];
    string State => folder["state"];

    [LinuxTheory, MemberData(nameof(PlayCases))]
    public void Play_installs_what_it_can_says_the_rest_and_goes_on_to_build_and_start(string machine, Machine m, string[] told)
    {
        var (exit, error) = Run("play.sh", m, "--help");

        // Zero is expected even where the install fails or cannot be tried, because a missing
        // package must not keep the game from starting.
        Assert.True(exit == 0, $"{machine}: play.sh stopped ({exit}): {error}");
        foreach (var line in told) Assert.Contains(line, error);
        if (told.Length == 0) Assert.DoesNotContain("package", error);
        Assert.DoesNotContain("stopped by", error);
        Assert.Contains("Building Vornak for the first time", error);
        Assert.Equal(["build", "run --help"], DotnetCalls());

        // Only root or a sudo without a password can install, and only with dpkg, apt-get and the
        // network all there. What is still missing is then compared: with the network down and two
        // packages missing, both must remain; after a successful install, none.
        var installs = (m.Root || m.Sudo == "free") && m.Dpkg && m.AptGet && m.Network;
        Assert.Equal(installs ? [] : m.Missing, m.Missing.Except(File.ReadAllLines(Path.Combine(State, "installed"))));
    }

    [LinuxFact]
    public void Test_installs_the_test_packages_too_and_runs_the_tests()
    {
        var (exit, error) = Run("test.sh", new(["xdotool", "libgl1"]), "--filter", "Lottery");

        Assert.True(exit == 0, $"test.sh stopped ({exit}): {error}");
        // The machine names xdotool first, yet the message is expected to put libgl1 before it.
        Assert.Contains("needs: libgl1 xdotool", error);
        Assert.Equal(["format", "test --filter Lottery"], DotnetCalls());
    }

    [LinuxFact]
    public void Without_dotnet_both_say_what_to_install_and_stop()
    {
        foreach (var script in new[] { "play.sh", "test.sh" })
        {
            var (exit, error) = Run(script, new([], Dotnet: false));
            Assert.Equal(1, exit);
            Assert.Contains("needs the .NET 10 SDK", error);
        }
    }

    /// <summary>Runs a fresh copy of a script, as a new clone has it, on the machine described.</summary>
    (int Exit, string Error) Run(string script, Machine machine, params string[] arguments)
    {
        // Only the scripts' folder is removed. The state folder outlives a run, so its files are
        // rewritten below for a test that calls Run twice.
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        Directory.CreateDirectory(Path.Combine(Root, "scripts"));
        foreach (var file in new[] { "play.sh", "test.sh", "scripts/system-packages.sh" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "setup", file), Path.Combine(Root, file));
        Directory.CreateDirectory(State);
        // Starts from all the packages, the test ones included, so that nothing but the machine's
        // Missing is absent.
        File.WriteAllLines(Path.Combine(State, "installed"), AllPackages.Except(machine.Missing));
        File.WriteAllText(Path.Combine(State, "calls"), "");

        var start = new ProcessStartInfo("bash", [Path.Combine(Root, script), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // This replaces the whole PATH, so a tool that the machine lacks is really not found, even
        // if this computer has it.
        start.Environment["PATH"] = $"{StandIns(machine)}:{SystemTools.Folder}";
        start.Environment["STAND_IN_STATE"] = State;
        using var process = Process.Start(start)!;
        // A script that asks for input gets the end of the stream at once and does not wait for an
        // answer.
        process.StandardInput.Close();
        // Standard error is read in the background while standard output is drained. Read one
        // after the other, a full pipe on the unread stream could block the script for good.
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(60_000), $"{script} did not end.");
        return (process.ExitCode, error.Result);
    }

    /// <summary>
    /// The file holds apt-get's lines too, which are left out here. "dotnet run --help" becomes
    /// "run --help".
    /// </summary>
    string[] DotnetCalls() => File.ReadAllLines(Path.Combine(State, "calls"))
        .Where(call => call.StartsWith("dotnet ")).Select(call => call["dotnet ".Length..]).ToArray();

    /// <summary>The tools that differ from machine to machine, written for this one.</summary>
    string StandIns(Machine machine)
    {
        var folder = Path.Combine(State, "bin");
        Directory.CreateDirectory(folder);
        // Tools of an earlier run are cleared, or a machine without dotnet could still find the
        // last one's.
        foreach (var old in Directory.GetFiles(folder)) File.Delete(old);
        // Written without a byte order mark, because "#!" must be the very first bytes for the
        // system to find the interpreter.
        void Write(string name, string body) =>
            File.WriteAllText(Path.Combine(folder, name), $"#!/bin/bash\n{body}\n", new System.Text.UTF8Encoding(false));

        Write("id", machine.Root ? "echo 0" : "[[ -n ${STAND_IN_ROOT-} ]] && echo 0 || echo 1000");
        if (machine.Dpkg)
        {
            // As dpkg does: a package it has never seen is no line at all and makes the answer fail.
            Write("dpkg-query", """
                shift 3; status=0
                for p in "$@"; do
                  if grep -qx "$p" "$STAND_IN_STATE/installed"; then echo "$p installed"
                  else echo "dpkg-query: no packages found matching $p" >&2; status=1; fi
                done
                exit $status
                """);
        }
        if (machine.Dpkg && machine.AptGet)
        {
            // The call is logged before anything can refuse it. Without a network both update and
            // install end with 100 and add nothing. Otherwise update only succeeds, while install
            // appends each argument that is neither an option nor the word install. The doubled
            // dollar leaves single braces to bash.
            Write("apt-get", $$"""
                echo "apt-get $*" >> "$STAND_IN_STATE/calls"
                [[ $(id -u) == 0 ]] || { echo "E: permission denied" >&2; exit 100; }
                {{(machine.Network ? "" : "echo 'E: temporary failure resolving' >&2; exit 100")}}
                [[ $1 == update ]] && exit 0
                for p in "$@"; do [[ $p == -* || $p == install ]] || echo "$p" >> "$STAND_IN_STATE/installed"; done
                """);
        }
        if (machine.Sudo != "none")
        {
            // The option is dropped first, so that "$@" begins with the command to run. A sudo
            // that wants a password fails before it gets there.
            Write("sudo", $$"""
                [[ $1 == --non-interactive ]] && shift
                {{(machine.Sudo == "password" ? "echo 'sudo: a password is required' >&2; exit 1" : "")}}
                STAND_IN_ROOT=1 "$@"
                """);
        }
        // The build also leaves an empty Vornak.Desktop.dll where a Release build would put it.
        // Any call other than build, format or test is logged as a run, without its first
        // argument.
        if (machine.Dotnet)
        {
            // It keeps what the scripts ask of it, less the paths and options that every call has.
            Write("dotnet", """
                case $1 in
                  build) mkdir -p "$2/bin/Release/net10.0" && touch "$2/bin/Release/net10.0/Vornak.Desktop.dll"; echo build ;;
                  format) echo format ;;
                  test) shift 5; echo "test $*" ;;
                  *) shift; echo "run $*" ;;
                esac | sed 's/^/dotnet /' >> "$STAND_IN_STATE/calls"
                """);
        }
        // Read, write and execute for the owner, read and execute for the rest. Newly written
        // files are not executable, so the scripts could not run them as commands.
        foreach (var file in Directory.GetFiles(folder)) File.SetUnixFileMode(file, (UnixFileMode)0b111_101_101);
        return folder;
    }

    /// <summary>The package names that the scripts list, read from the scripts themselves.</summary>
    static string[] Packages(string list) => File.ReadLines(Path.Combine(AppContext.BaseDirectory, "setup/scripts/system-packages.sh"))
        .Single(line => line.StartsWith($"{list}=("))[(list.Length + 2)..^1].Split(' ');

    public void Dispose() => folder.Dispose();
}

/// <summary>This machine's commands, less those that a machine may lack and the tests stand in for.</summary>
static class SystemTools
{
    /// <summary>
    /// Has to stay above Folder, whose initialiser calls Make and reads this list.
    /// </summary>
    static readonly string[] StoodIn = ["dpkg-query", "apt-get", "sudo", "id", "dotnet"];

    /// <summary>
    /// Made once and shared by the tests of the process, since it is the same for every machine.
    /// </summary>
    public static readonly string Folder = Make();

    static string Make()
    {
        var folder = Directory.CreateTempSubdirectory("vornak-tools-").FullName;
        foreach (var directory in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Where(Directory.Exists))
            foreach (var tool in Directory.GetFiles(directory))
            {
                var link = Path.Combine(folder, Path.GetFileName(tool));
                // The first folder on the PATH that has a tool wins, as it does in a shell. The
                // stood-in names are left out even if present here, so that a machine described as
                // lacking one does lack it.
                if (!StoodIn.Contains(Path.GetFileName(tool)) && !File.Exists(link)) File.CreateSymbolicLink(link, tool);
            }
        // Deleting the folder removes the links, not the commands that they point to.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    }
}
