namespace Patience.Engine.Platform;

/// <summary>The diagnostic log. It takes lines from any thread and never throws.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}
