/*
 * Plays short scripts of requests to the floor icon column and compares what one floor shows at
 * the end. The constructor builds a column of three floors with named sprites, Apply turns each
 * script word into a call for floor 1, and the tests read back the content kind, the sprite's name
 * or the icon's scale. The cases fix which request wins: danger over everything, a worker over a
 * VIP, a VIP over a guest, and a guest's higher patience step over a lower one.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.Tests.Hud;

/// <summary>One floor's icon in the HUD's column, driven by the requests the floors send, as a script of requests.</summary>
public sealed class FloorInfoPanelTests : GameTest
{
    private readonly FloorInfoPanelControl column;
    /// <summary>
    /// The names matter: the expected texts are matched against them.
    /// </summary>
    private readonly Sprite[] steps = { Named("step 0"), Named("step 1"), Named("step 2"), Named("step 3") };
    private readonly Sprite extra = Named("extra");

    public FloorInfoPanelTests()
    {
        Canvas canvas = UiObject.CreateCanvas("Hud");
        column = UiObject.Create<Image>("Floor Info", canvas.Transform).GameObject.AddComponent<FloorInfoPanelControl>();
        column.PatienceIcons = steps;
        column.ExtraPatienceIcon = extra;
        column.DangerIcon = Named("danger");
        column.VipIcon = Named("vip");
        column.DefaultWorkerIcon = Named("worker");
        // Starts with the four plain steps, so step 4 is out of range and leaves the floor empty
        // until x adds the extra icon.
        column.SetClientIconsList(false);
        column.GenerateFloorImages(3);
    }

    // g<n>: a guest at patience step n; d: the danger toggle; v: a VIP; w: a worker; e: emptied; r: every guest calm
    // again; x: the extra-patience booster starts.
    [Theory]
    [InlineData("g1 g3", "StandartClient step 3")]
    [InlineData("g3 g1", "StandartClient step 3")]
    [InlineData("g3 e g1", "StandartClient step 1")]
    [InlineData("g4", "Empty")]
    [InlineData("d g2 v w e", "Danger danger")]
    [InlineData("d g2 d", "Empty")]
    [InlineData("d d g1", "StandartClient step 1")]
    [InlineData("v g3", "Vip vip")]
    [InlineData("g3 v", "Vip vip")]
    [InlineData("v w", "Worker worker")]
    [InlineData("w g0 v", "Worker worker")]
    [InlineData("w e g2", "StandartClient step 2")]
    [InlineData("x g0", "StandartClient extra")]
    [InlineData("x g4", "StandartClient step 3")]
    [InlineData("g3 r", "StandartClient step 0")]
    [InlineData("g3 r g1", "StandartClient step 1")]
    [InlineData("w r", "Worker worker")]
    public void A_floors_icon_follows_its_requests(string script, string expected)
    {
        // Requests lost to a stronger icon are not remembered: in "d g2 d" the guest is dropped
        // while danger shows, so the second d leaves the floor empty. Emptying or calming resets
        // the patience step, which is why "g3 e g1" shows step 1 while "g3 g1" stays at step 3.
        foreach (string step in script.Split(' '))
            Apply(step);

        // With the extra icon the guest list shifts by one: "x g0" shows the extra sprite and "x
        // g4" shows step 3.
        FloorIconContent content = column.GetShown(1);
        Image icon = column.FloorImages[1];
        Assert.Equal(expected, content == FloorIconContent.Empty ? "Empty" : $"{content} {icon.Sprite!.Name}");
    }

    [Theory]
    [InlineData("g2", 1f)]
    [InlineData("g2 r", 0.8f)]
    [InlineData("v", 0.8f)]
    [InlineData("w", 0.8f)]
    [InlineData("d", 1f)]
    public void Workers_VIPs_and_calmed_guests_show_smaller_than_a_waiting_guest(string script, float scale)
    {
        foreach (string step in script.Split(' '))
            Apply(step);

        // The icon's own scale is read, so "g2 r" shows that calming shrinks an icon already on
        // display.
        Assert.Equal(scale, column.FloorImages[1].Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Requests_for_one_floor_leave_the_others_and_a_floor_out_of_range_is_ignored()
    {
        column.SetImageStandartClient(0, 2);
        // The column has floors 0 to 2, so 7 lies above the range and -1 below it; both must pass
        // without an exception.
        column.UpdateFloorImageDanger(7);
        column.SetImageStandartClient(-1, 1);

        Assert.Equal(FloorIconContent.StandartClient, column.GetShown(0));
        Assert.Equal(FloorIconContent.Empty, column.GetShown(1));
        Assert.Equal(FloorIconContent.Empty, column.GetShown(2));
    }

    private void Apply(string step)
    {
        switch (step[0])
        {
            case 'g':
                // The step is a single digit, so '3' - '0' gives 3.
                column.SetImageStandartClient(1, step[1] - '0');
                break;
            case 'd':
                column.UpdateFloorImageDanger(1);
                break;
            case 'v':
                column.UpdateFloorImageVip(1);
                break;
            case 'w':
                column.UpdateFloorInfoImageWorker(1, Enums.EvelatorVisitorType.Plumber);
                break;
            case 'e':
                column.SetEmptyImage(1);
                break;
            case 'r':
                // Takes no floor: it calms the guests of the whole column at once.
                column.ReturnClientsGoodStatusOnMap();
                break;
            case 'x':
                column.SetClientIconsList(true);
                break;
            default:
                throw new ArgumentException(step);
        }
    }

    private static Sprite Named(string name) => new ShapeSprite(name, Vector2.One);
}
