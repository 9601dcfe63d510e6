/*
 * Checks that the visitor catalogue, the registered templates and the classes built for each kind
 * agree with one another. One test instantiates every kind's template and compares it with its
 * catalogue entry, one compares the hotels' lists with the enums, and one pins special kinds to
 * their classes. The first two draw their expectations from the enums, so a newly added kind or
 * hotel class is covered without editing them.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Tests.Visitors;

public sealed class VisitorCatalogueTests : GameTest
{
    public static TheoryData<Kind> Kinds() => new(Enum.GetValues<Kind>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kinds_registered_template_is_what_its_entry_says(Kind kind)
    {
        VisitorKindEntry entry = VisitorCatalogue.Of(kind);
        // Registration has to come before the Load below, which looks the template up by its path.
        VisitorTemplates.RegisterAll();

        GameObject made = PrefabRegistry.Load(VisitorTemplates.PathOf(kind))!.Instantiate();
        Visitor visitor = made.GetComponent<Visitor>()!;

        Assert.Equal(kind, visitor.ClientParameters.ClientType);
        Assert.Equal(entry.IsGuest, visitor.IsClientType());
        Assert.Equal(entry.IsGuest, VisitorCatalogue.GuestKinds.Contains(kind));
        // The entry's animator is added to a throwaway object just to learn its type. IsType wants
        // the exact class, so a subclass on the template would fail.
        Assert.IsType(entry.AddAnimator(new GameObject("Probe")).GetType(), visitor.Animator);
        Assert.IsAssignableFrom(entry.Bubble == VisitorBubble.Worker ? typeof(ClientInfoControlWorker) : typeof(ClientInfoControlClient), visitor.ClientInfoPanel);
        // The pattern is false for a visitor that is no Client at all, so such a kind must have
        // ChangesSkin false in its entry.
        Assert.Equal(entry.ChangesSkin, visitor is Client { IsChangeSkin: true });
    }

    [Fact]
    public void Every_theme_lists_its_kinds_and_every_kind_but_the_plain_guest_has_a_hotel()
    {
        HotelVisitors[] hotels = VisitorCatalogue.HotelVisitors();

        Assert.Equal(Enum.GetValues<Enums.HotelClass>(), hotels.Select(h => h.BuildingClass));
        // Both lists are sorted and compared item by item, so a kind listed by two hotels fails
        // just as a missing one does. Only Standart is left out.
        Kind[] listed = hotels.SelectMany(h => h.ClientTypes).ToArray();
        Assert.Equal(Enum.GetValues<Kind>().Where(k => k != Kind.Standart).Order(), listed.Order());
    }

    /// <summary>
    /// The match is exact, so a kind that fell back to a base class would fail its row.
    /// </summary>
    [Theory]
    [InlineData(Kind.VipClient, typeof(VipClient))]
    [InlineData(Kind.SpaceSlime, typeof(BrainSlug))]
    [InlineData(Kind.ChinaPanda, typeof(ChinaPanda))]
    [InlineData(Kind.ChinaGrandfather, typeof(ChinaOldMan))]
    [InlineData(Kind.LaboratoryTeleporter, typeof(LaboratoryTeleporter))]
    [InlineData(Kind.CyberpunkRobot, typeof(CyberpunkRobot))]
    [InlineData(Kind.Demonic, typeof(Demoniac))]
    [InlineData(Kind.Exorcist, typeof(Exorcist))]
    [InlineData(Kind.SecurityGuard, typeof(SecurityGuard))]
    [InlineData(Kind.ProhibitedItemClient, typeof(ProhibitedItemClient))]
    [InlineData(Kind.Gaseman, typeof(Gaseman))]
    [InlineData(Kind.RichMusician, typeof(Musician))]
    [InlineData(Kind.Sleeper, typeof(Sleeper))]
    [InlineData(Kind.Smoker, typeof(Smoker))]
    [InlineData(Kind.Boxer, typeof(Boxer))]
    [InlineData(Kind.FlyingSupervillianTrigger, typeof(FlyingSupervillianTriggerClient))]
    [InlineData(Kind.TutorialStandartClient, typeof(TutorialStandartClient))]
    public void A_special_kind_is_built_through_its_own_class(Kind kind, System.Type type)
        => Assert.IsType(type, VisitorTemplates.Build(new GameObject(kind.ToString()), kind));
}
