namespace AdsIntegration;

/// <summary>The ads layer's lines in the log.</summary>
public static class AdsLogger
{
    static readonly NamedLogger logger = new("AdsIntegration");

    public static void Log(string msg) => logger.Log(msg);
}
