namespace Jumpseat.Services;

public enum ProbeOutcome
{
    Success,
    ConnectionError,
    ProtocolError,
}

public sealed record ProbeResult(ProbeOutcome Outcome, string Error = "");

/// <summary>Asks whether an address answers.</summary>
public interface IConnectivity
{
    /// <summary>Always ends, and reports a failure as its result.</summary>
    Task<ProbeResult> Probe(string address);
}

/// <summary>The embedded services need no network, so their probes are answered without one.</summary>
public sealed class InProcessConnectivity : IConnectivity
{
    public Task<ProbeResult> Probe(string address) => Task.FromResult(new ProbeResult(ProbeOutcome.Success));
}
