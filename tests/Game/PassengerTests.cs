using static Jumpseat.Tests.Support.ScriptedDay;
using State = Jumpseat.Game.Cabin.PassangerStateMachine.State;

namespace Jumpseat.Tests;

public sealed class PassengerTests
{
    static List<PassangerController> OnBoard => BoardingAndDisembarkManager.instance.passangers;

    static List<SeatController> Seats => PlaneManager.instance.seats;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Boarding_brings_one_passenger_from_the_gate_to_every_seat(int plane)
    {
        using var game = ResumedAt(quests => quests.Boarding, plane);
        CallBoarding(game);
        Assert.Equal(Seats.Count, OnBoard.Count);
        Assert.All(OnBoard, passanger => Assert.True(Vector3.Distance(passanger.Node.Position, PassangerSpawner.instance.currentGateSpawnPos) < 2));

        game.WaitUntil(() => BoardingAndDisembarkManager.instance.boardingPassangerCount == Seats.Count, limit: 75, "every passenger to sit down");
        game.Wait(1.1f);
        foreach (var (passanger, seat) in OnBoard.Zip(Seats))
        {
            Assert.Equal((State.Sitting, seat), (passanger.accessor.stateMachine.currentState, passanger.GetSeatInfo()!.Value.seatController));
            Near.Equal(seat.seatSitPos.Position, passanger.Node.Position);
            Assert.True(Vector3.Dot(passanger.Node.Forward, game.Plane.Node.Forward) > 0.999f, "A passenger sits askew.");
            Assert.True(passanger.cldr.Enabled);
        }
    }

    static void CallBoarding(TestGame game)
    {
        PassangerSpawner.instance.SpawnPassanger(false);
        game.Wait(1);
        BoardingAndDisembarkManager.instance.StartBoarding();
    }
}
