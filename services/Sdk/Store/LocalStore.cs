using System.Globalization;
using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>
/// The store of this build: a local stand-in that never takes money. A purchase opens <see cref="LocalStoreScreen"/>,
/// a drawn window that says plainly it is a test purchase; confirming it hands the game a <see cref="StorePurchase"/>.
/// <para>As a real store does, a confirmed purchase stays pending in the saved game until the game calls
/// <see cref="FinishTransaction"/> after granting its goods, so a game closed between the two finds it again in
/// <see cref="PendingPurchases"/> at the next start. One purchase is asked at a time.</para>
/// </summary>
public sealed class LocalStore
{
    public const string StoreName = "LiftkeeperTestStore";

    /// <summary>The saved game's list of confirmed, unfinished purchases (JSON).</summary>
    public const string PendingKey = "LocalStore_Pending";

    /// <summary>The number of the last transaction, so identifiers stay unique across runs.</summary>
    public const string TransactionCounterKey = "LocalStore_LastTransaction";

    private static readonly EngineScoped<LocalStore> current = new(static _ => new LocalStore());

    private LocalStoreScreen? screen;
    private Request? asked;

    /// <summary>The running engine's store.</summary>
    public static LocalStore Current => current.Require();

    /// <summary>The confirmation window, kept across scene loads; made again if something destroyed it.</summary>
    public LocalStoreScreen Screen => screen is { IsAlive: true } ? screen : screen = LocalStoreScreen.Create(this);

    /// <summary>The product whose confirmation is on screen, or null.</summary>
    public StoreProduct? Asking => asked?.Product;

    /// <summary>Read from the saved game at each call: confirmed purchases not yet finished, oldest first.</summary>
    public IReadOnlyList<PendingPurchase> PendingPurchases => LoadPending();

    /// <summary>
    /// Asks the player to confirm a test purchase of <paramref name="product"/>. Confirmed, <paramref name="onPurchased"/>
    /// runs with the purchase, already pending; cancelled, <paramref name="onCancelled"/> runs. False, and nothing
    /// asked, while another purchase waits for its answer.
    /// </summary>
    public bool Purchase(StoreProduct product, Action<StorePurchase> onPurchased, Action<StoreProduct>? onCancelled = null)
    {
        ArgumentNullException.ThrowIfNull(product);
        ArgumentNullException.ThrowIfNull(onPurchased);
        if (asked is not null)
        {
            Log.Warning("[Store] A purchase of " + asked.Product.Id + " is waiting for its answer; " + product.Id + " is not asked.");
            return false;
        }

        asked = new Request(product, onPurchased, onCancelled);
        Screen.Show(product);
        Log.Info("[Store] Test purchase asked: " + product.Id + " " + product.PriceText);
        return true;
    }

    /// <summary>The purchase's goods were granted: it leaves the pending list. An unknown transaction is ignored.</summary>
    public void FinishTransaction(string transactionId)
    {
        List<PendingPurchase> pending = LoadPending();
        if (pending.RemoveAll(p => p.TransactionId == transactionId) > 0)
            SavePending(pending);
    }

    /// <summary>The window's confirm button.</summary>
    public void Confirm()
    {
        if (asked is not { } request)
            return;
        asked = null;
        Screen.Hide();
        int number = Prefs.GetInt(TransactionCounterKey) + 1;
        Prefs.SetInt(TransactionCounterKey, number);
        var purchase = new StorePurchase(request.Product, "test-" + number.ToString(CultureInfo.InvariantCulture));
        List<PendingPurchase> pending = LoadPending();
        pending.Add(new PendingPurchase(purchase.TransactionId, request.Product.Id));
        SavePending(pending);
        Log.Info("[Store] Test purchase confirmed: " + request.Product.Id + " (" + purchase.TransactionId + "); no money was taken.");
        request.OnPurchased(purchase);
    }

    /// <summary>The window's cancel button, or the back key over it.</summary>
    public void Cancel()
    {
        if (asked is not { } request)
            return;
        asked = null;
        Screen.Hide();
        Log.Info("[Store] Test purchase cancelled: " + request.Product.Id);
        request.OnCancelled?.Invoke(request.Product);
    }

    private static List<PendingPurchase> LoadPending()
    {
        string text = Prefs.GetString(PendingKey);
        if (string.IsNullOrEmpty(text))
            return new List<PendingPurchase>();
        try
        {
            return Json.Deserialize<List<PendingPurchase>>(text)?.Where(p => p is { TransactionId: not null, ProductId: not null }).ToList()
                ?? new List<PendingPurchase>();
        }
        catch (Exception e)
        {
            Log.Error("[Store] The pending purchases could not be read and are dropped: " + e.Message);
            return new List<PendingPurchase>();
        }
    }

    private static void SavePending(List<PendingPurchase> pending)
    {
        if (pending.Count == 0)
            Prefs.DeleteKey(PendingKey);
        else
            Prefs.SetString(PendingKey, Json.Serialize(pending));
    }

    private sealed record Request(StoreProduct Product, Action<StorePurchase> OnPurchased, Action<StoreProduct>? OnCancelled);
}
