/*
 * Error lines and faults go into one list, so a test's count covers both; Info lines are dropped.
 */
namespace Musterfield.Tests;

/// <summary>Keeps the errors that storage reports.</summary>
internal sealed class StorageLog : ILog
{
    public List<string> Errors { get; } = [];

    public void Info(string line) { }

    public void Error(string line) => Errors.Add(line);

    public void Fault(string where, Exception error) => Errors.Add($"{where}: {error}");
}
