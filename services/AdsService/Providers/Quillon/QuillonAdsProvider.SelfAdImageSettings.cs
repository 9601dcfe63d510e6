using Liftkeeper.Engine;
using Module.Services.UI;

namespace Module.Services.Ads;

public sealed partial class QuillonAdsProvider
{
    /// <summary>One promoted game: where its pictures are found and the application its store page shows.</summary>
    public sealed class SelfAdImageSettings
    {
        public const string IMAGE_VERTICAL = "vertical";
        public const string IMAGE_HORIZONTAL = "horizontal";

        /// <summary>The store's web address; the makers' games are listed under it by application identifier.</summary>
        public const string StoreAddress = "https://store.invalid";

        public string _gameFolderName = "";
        public string _applicationIdentifier = "";
        public string _marketGameName = "";
        public string _marketGameId = "";

        public string MarketGameName => _marketGameName;

        /// <summary>The picture at the folder's "vertical" or "horizontal" path, or null when there is none.</summary>
        public Sprite? GetSprite(Orientation orientation)
            => CrossPromotionPictures.Get(_gameFolderName + "/" + (orientation == Orientation.horizontal ? IMAGE_HORIZONTAL : IMAGE_VERTICAL));

        /// <summary>The game's store page, or null without an application identifier.</summary>
        public string? GetGameURL()
            => string.IsNullOrEmpty(_applicationIdentifier) ? null : StoreAddress + "/store/apps/details?id=" + Uri.EscapeDataString(_applicationIdentifier);
    }
}
