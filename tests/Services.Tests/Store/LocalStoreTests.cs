/*
 * Takes purchases through the local store: Purchase opens the confirmation screen, and confirming
 * hands the purchase to the callback and lists it as pending until FinishTransaction, while
 * cancelling leaves nothing behind. The pending list is kept in the preferences, so the tests
 * check both the store and the stored key.
 */
using Liftkeeper.Engine;
using Module.Services.Sdk;

namespace Module.Services.Tests.Store;

/// <summary>The local test store: one confirmation at a time, a purchase pending until the game finishes it, nothing charged.</summary>
public sealed class LocalStoreTests : ServicesTest
{
    private static readonly StoreProduct Coins = new("coins", "A bag of coins", 1.99m);

    [Fact]
    public void A_confirmed_purchase_stays_pending_until_finished_and_its_transaction_numbers_go_on_across_runs()
    {
        LocalStore store = LocalStore.Current;
        var bought = new List<StorePurchase>();

        Assert.True(store.Purchase(Coins, bought.Add));
        // Refused although the product id differs, because the first request is still waiting for
        // its answer.
        Assert.False(store.Purchase(Coins with { Id = "other" }, bought.Add));
        Assert.Equal("A bag of coins", store.Screen.ProductTitle.Content);
        Assert.StartsWith("$1.99", store.Screen.PriceLabel.Content);
        store.Screen.ConfirmButton.Press();

        StorePurchase purchase = Assert.Single(bought);
        Assert.Equal(new PendingPurchase(purchase.TransactionId, "coins"), Assert.Single(store.PendingPurchases));
        Assert.Contains("test purchase", purchase.Receipt);
        store.FinishTransaction(purchase.TransactionId);
        Assert.Empty(store.PendingPurchases);
        // Finishing the last purchase removes the key itself instead of storing an empty list.
        Assert.False(Prefs.HasKey(LocalStore.PendingKey));

        // With the pending list empty again, a number derived from that list would repeat; the
        // second id must still be new.
        store.Purchase(Coins, bought.Add);
        store.Confirm();
        Assert.NotEqual(bought[0].TransactionId, bought[1].TransactionId);
    }

    [Fact]
    public void A_cancelled_purchase_hands_nothing_over_and_frees_the_store()
    {
        LocalStore store = LocalStore.Current;
        StoreProduct? cancelled = null;
        // The purchase callback throws if the store ever calls it, and the third argument receives
        // the cancelled product.
        store.Purchase(Coins, _ => throw new InvalidOperationException("not bought"), p => cancelled = p);

        store.Screen.CancelButton.Press();

        Assert.Same(Coins, cancelled);
        Assert.False(store.Screen.IsShown);
        Assert.Null(store.Asking);
        Assert.Empty(store.PendingPurchases);
        Assert.True(store.Purchase(Coins, _ => { }));
    }

    /// <summary>
    /// The first text is not JSON. The second is valid JSON but its entry has no transaction id;
    /// both give an empty list and no exception.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[{\"TransactionId\":null,\"ProductId\":\"coins\"}]")]
    public void An_unreadable_pending_list_counts_as_empty(string stored)
    {
        Prefs.SetString(LocalStore.PendingKey, stored);

        Assert.Empty(LocalStore.Current.PendingPurchases);
    }

    /// <summary>
    /// Dollars put the sign first, another currency puts its code last, and both show two decimals,
    /// so 149 reads "149.00 RUB". The price arrives as a double because attributes cannot hold a
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData(0.99, "USD", "$0.99")]
    [InlineData(149, "RUB", "149.00 RUB")]
    public void Prices_read_as_a_shop_button_shows_them(double price, string currency, string text)
        => Assert.Equal(text, new StoreProduct("p", "P", (decimal)price, currency).PriceText);
}
