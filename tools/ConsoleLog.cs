namespace Musterfield.Tools;

/// <summary>Shows errors only, and keeps them apart from a tool's figures.</summary>
sealed class ConsoleLog : ILog
{
    public void Info(string line) { }

    public void Error(string line) => Console.Error.WriteLine(line);

    public void Fault(string where, Exception error) => Error($"{where}: {error}");
}
