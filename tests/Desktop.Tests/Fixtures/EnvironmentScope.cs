/*
 * Swaps in the given variables at construction and puts the earlier values back on disposal; the
 * whole process sees them meanwhile.
 */
namespace Fourfold.Tests;

/// <summary>Sets environment variables of the test's own process until it is disposed.</summary>
public sealed class EnvironmentScope : IDisposable
{
    private readonly (string Name, string? Value)[] before;

    public EnvironmentScope(params (string Name, string? Value)[] variables)
    {
        // Must run before Set, or the new values would be saved. An unset variable is kept as
        // null, which removes it again on restore.
        before = [.. variables.Select(variable => (variable.Name, Environment.GetEnvironmentVariable(variable.Name)))];
        Set(variables);
    }

    public void Dispose() => Set(before);

    private static void Set((string Name, string? Value)[] variables) =>
        Array.ForEach(variables, variable => Environment.SetEnvironmentVariable(variable.Name, variable.Value));
}
