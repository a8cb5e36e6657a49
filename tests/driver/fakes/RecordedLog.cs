/*
 * Collects log output in lists.
 */
namespace Musterfield.Driver;

public sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public List<Exception> Faults { get; } = [];

    public void Info(string line) => Lines.Add(line);

    public void Error(string line) => Errors.Add(line);

    /// <summary>
    /// Wrapping puts the place in the message and keeps the original exception as the cause.
    /// </summary>
    public void Fault(string where, Exception error) =>
        Faults.Add(new PlayException($"{where}: {error.Message}", error));
}
