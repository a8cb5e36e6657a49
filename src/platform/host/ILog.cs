namespace Musterfield.Platform;

public interface ILog
{
    void Info(string line);

    void Error(string line);

    /// <summary>An exception that escaped from a component at <paramref name="where"/>.</summary>
    void Fault(string where, Exception error);
}
