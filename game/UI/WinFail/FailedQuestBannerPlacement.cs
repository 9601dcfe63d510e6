namespace Liftkeeper.Game;

/// <summary>
/// Where the failed-quest banner stands (screen pixels, origin bottom left): at its usual height unless that hides
/// the lost guest the camera shows, else in the middle of the larger stretch of screen above or below the guest.
/// </summary>
public static class FailedQuestBannerPlacement
{
    /// <summary>Space kept between the banner and the guest or the screen's edge.</summary>
    public const float Margin = 40f;

    /// <param name="usualCentreY">The banner's centre when nothing is in its way.</param>
    /// <param name="bannerHeight">The banner's height.</param>
    /// <param name="guestBottom">The guest's lowest point on the screen (its feet).</param>
    /// <param name="guestTop">The guest's highest point on the screen (the top of its bubble).</param>
    /// <param name="screenHeight">The screen's height.</param>
    public static float CentreY(float usualCentreY, float bannerHeight, float guestBottom, float guestTop, float screenHeight)
    {
        float half = bannerHeight * 0.5f;
        bool clear = usualCentreY - half >= guestTop + Margin || usualCentreY + half <= guestBottom - Margin;
        if (clear)
            return usualCentreY;
        float below = Math.Max(guestBottom - Margin, 0f);
        float above = Math.Min(guestTop + Margin, screenHeight);
        float centre = screenHeight - above >= below ? (above + screenHeight) * 0.5f : below * 0.5f;
        return Math.Clamp(centre, half, screenHeight - half);
    }
}
