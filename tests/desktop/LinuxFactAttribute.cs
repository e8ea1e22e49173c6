/*
 * Runs the marked tests on Linux, where Skip stays null, and skips them elsewhere with a reason;
 * the caller's path and line go on to the base, so that xUnit knows where the test stands.
 */
using System.Runtime.CompilerServices;

namespace Nearpass.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute([CallerFilePath] string? file = null, [CallerLineNumber] int line = -1) : base(file, line) =>
        Skip = OperatingSystem.IsLinux() ? null : "X displays are Linux's.";
}

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute([CallerFilePath] string? file = null, [CallerLineNumber] int line = -1) : base(file, line) =>
        Skip = OperatingSystem.IsLinux() ? null : "Pipes, devices and links are tried as Linux has them.";
}
