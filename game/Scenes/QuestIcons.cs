using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game;

/// <summary>The quests' icons, as the level-start window, the quest message and the HUD show them.</summary>
internal static class QuestIcons
{
    /// <summary>Gives every quest check of the scene the icon of its kind.</summary>
    public static void Assign(QuestControllerManager quests)
    {
        foreach (MainQuestBehavior quest in quests.MainQuestBehaviors)
        {
            quest.QuestImage = quest switch
            {
                CheckLikesQuestBehavior => IconArt.Get(IconKind.Like),
                CheckAngryClientsQuestBehavior => IconArt.Get(IconKind.Dislike),
                CheckTipsQuestBehavior => IconArt.Get(IconKind.Coin),
                _ => Guest(),
            };
        }

        foreach (SubQuestBehavior quest in quests.SubQuestBehaviors)
            quest.QuestImage = quest is TimeIsOverSubQuestBehavior ? IconArt.Get(IconKind.Clock) : NoLoss();
    }

    // A guest: a head over rounded shoulders.
    private static ShapeSprite Guest()
        => new ShapeSprite("Quest Guest", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), InterfaceLook.Secondary)
            .Ellipse(new Rect(0.34f, 0.5f, 0.32f, 0.32f), Color.White)
            .RoundedRect(new Rect(0.2f, 0.14f, 0.6f, 0.34f), 0.4f, Color.White);

    // A guest struck through: nobody may be lost.
    private static ShapeSprite NoLoss()
        => new ShapeSprite("Quest No Loss", Vector2.One)
            .Ellipse(new Rect(0f, 0f, 1f, 1f), InterfaceLook.Warning)
            .Ellipse(new Rect(0.34f, 0.5f, 0.32f, 0.32f), Color.White)
            .RoundedRect(new Rect(0.2f, 0.14f, 0.6f, 0.34f), 0.4f, Color.White)
            .Line(new Vector2(0.18f, 0.82f), new Vector2(0.82f, 0.18f), 0.09f, InterfaceLook.Warning.Shade(0.6f));
}
