namespace Jumpseat.Game.Framework;

/// <summary>Writes to the engine log under its owner's name.</summary>
public sealed class NamedLogger(string name)
{
    public void Log(string msg) => Engine.Logging.Log.Info(Named(msg));

    public void LogWarning(string msg) => Engine.Logging.Log.Warning(Named(msg));

    public void LogError(string msg) => Engine.Logging.Log.Error(Named(msg));

    string Named(string msg) => $"{name} | {msg}";
}
