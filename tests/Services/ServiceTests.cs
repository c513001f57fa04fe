/*
 * Checks two services against real surroundings: the connectivity probe over a loopback socket,
 * and the journal's size cap on files in a sandbox folder.
 */
namespace Jumpseat.Tests;

public sealed class ServiceTests
{
    [Theory]
    [InlineData(204, ProbeOutcome.Success)]
    [InlineData(404, ProbeOutcome.ProtocolError)]
    [InlineData(null, ProbeOutcome.ConnectionError)]
    public async Task A_probe_is_a_HEAD_request_that_fails_on_an_error_status_or_when_it_hangs(int? status, ProbeOutcome outcome)
    {
        using var server = new LoopbackServer { Status = status };

        // With a null status the server never answers, so the probe has to give up by itself; the
        // 15 second limit turns a hang into a failure.
        var result = await new HttpConnectivity(server.Address).Probe("https://elsewhere.invalid").WaitAsync(TimeSpan.FromSeconds(15));

        Assert.Equal(outcome, result.Outcome);
        Assert.StartsWith("HEAD / ", server.LastRequest);
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_lines_and_stops_growing()
    {
        using var engine = new Sandbox();
        var journal = new Journal("test.jsonl", capBytes: 1000);

        for (var i = 0; i < 200; i++)
        {
            journal.Append(new() { ["line"] = i });
        }

        Assert.EndsWith("\"line\":199}", File.ReadLines(journal.Location).Last());
        // All 200 lines together hold at least 2,290 characters, so the upper bound fails if
        // nothing is dropped.
        Assert.InRange(new DirectoryInfo(engine.PathOf("logs")).GetFiles().Sum(file => file.Length), 1000, 2200);
    }
}
