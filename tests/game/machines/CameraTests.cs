/*
 * Checks how the camera glides, follows, pans, zooms and turns. The tests feed keys, wheel and
 * drags to the yard's View, let time pass, and then look either at the orbit pivot, the ground
 * point that the view turns about, or at where a world point falls on the screen. IsCentred serves
 * the following tests, which need a selected vehicle.
 */
namespace Tarrowind.Tests;

public class CameraTests : YardTest
{
    [Fact]
    public void AGlideEasesInRealTimeAndAKeyStopsItWhereItIs()
    {
        // Game time stands still, so a glide that moves at all must run on real time. Halfway
        // through its second it is halfway along, at 20 of 40 m.
        Clock.Scale = 0;
        View.GlideTo(new(40, 0, 0), 1);
        Game.Wait(0.5f);
        AssertNear(new(20, 0, 0), View.GetOrbitPivot(), 0.01f);

        Game.Press(Key.W);
        Game.Wait(1);
        AssertNear(new(20, 0, 0), View.GetOrbitPivot(), 0.01f);
    }

    [Fact]
    public void FollowingSurvivesAZoomPausesForAPanAndResumesOnAClick()
    {
        View.followDrivenVehicle = true;
        var truck = SelectedVehicle(new TruckDriveControl());
        Game.Wait(0.3f);

        Input.Feed.TurnWheel(2);
        Game.Hold(2, Key.UpArrow);
        // Time for the view to catch up once the truck stands still; the check allows only 2
        // pixels.
        Game.Wait(2);
        Assert.True(IsCentred(truck));

        Game.Hold(0.5f, Key.D);
        Game.Wait(2);
        Assert.False(IsCentred(truck));

        ClickOn(truck.Position);
        Game.Wait(2);
        Assert.True(IsCentred(truck));
    }

    [Fact]
    public void TheArrowsPanOnlyWhileNothingIsSelectedAndAddNothingToTheLetters()
    {
        // Both keys together move the pivot 20 m in the second; if the arrow added to the letter
        // it would go further.
        Game.Hold(1, Key.UpArrow, Key.W);
        AssertNear(new(0, 0, 20), View.GetOrbitPivot(), 0.01f);

        SelectedVehicle();
        Game.Hold(1, Key.UpArrow);
        AssertNear(new(0, 0, 20), View.GetOrbitPivot(), 0.01f);
    }

    [Fact]
    public void DraggedGroundStaysUnderTheFinger()
    {
        // Picks a ground point, drags from its place on the screen, and asks where that same point
        // is drawn afterwards.
        var grabbed = new Vector3(-10, 0, 4);
        var dropped = new Vector2(900, 200);

        Game.Drag(OnScreen(grabbed), dropped);
        Game.Step();

        Assert.True(Vector2.Distance(dropped, OnScreen(grabbed)) < 0.5f);
    }

    [Theory]
    [InlineData(30, 5)]
    [InlineData(-30, 50)]
    public void TheWheelZoomsToALimitWithoutSlidingTheView(float notches, float height)
    {
        // Three turns, each given a second to settle, push 90 notches in one direction, so the
        // height ends on its limit of 5 or 50.
        for (int i = 0; i < 3; i++)
        {
            Input.Feed.TurnWheel(notches);
            Game.Wait(1);
        }

        Assert.Equal(height, View.Owner.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, View.GetOrbitPivot(), 0.01f);
    }

    [Fact]
    public void ARightDragTurnsTheViewAboutThePointThatItLooksAt()
    {
        Game.Drag(new(400, 300), new(700, 300), MouseButton.Right);
        Game.Wait(0.2f);

        Assert.Equal(90, View.Owner.Forward.Heading(), 0.1f);
        AssertNear(Vector3.Zero, View.GetOrbitPivot(), 0.01f);
    }

    /// <summary>
    /// 3e38 is finite but close to the largest float, so squaring or doubling it overflows to
    /// infinity.
    /// </summary>
    [Theory]
    [InlineData(3e38f, 0, 0)]
    [InlineData(-3e38f, 0, 3e38f)]
    [InlineData(float.PositiveInfinity, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    public void TheViewStaysSomewhereWhateverItIsToFollowOrGoTo(float x, float y, float z)
    {
        View.followDrivenVehicle = true;
        var vehicle = SelectedVehicle();
        vehicle.Position = new(x, y, z);
        Game.Wait(1);
        Assert.True(View.Owner.Position.IsFinite() && View.Owner.Rotation.IsFinite(), $"{View.Owner.Position}");

        // An ordinary position must bring the view back, which fails if a non-finite value has
        // lodged in the camera's own state.
        vehicle.Position = new(5, 0, 5);
        Game.Wait(2);
        Assert.True(IsCentred(vehicle));

        View.SnapTo(new(x, y, z));
        View.GlideTo(new(x, y, z), 0.5f);
        Game.Wait(1);
        Assert.True(View.Owner.Position.IsFinite() && View.Owner.Rotation.IsFinite(), $"{View.Owner.Position}");
    }

    static bool IsCentred(SceneObject vehicle) => Vector2.Distance(OnScreen(vehicle.Position), Screen.Size / 2) < 2;
}
