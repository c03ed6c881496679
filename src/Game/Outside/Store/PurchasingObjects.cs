namespace Game.Outside.Store;

/// <summary>
/// The store's products. A name is the product's id in the store, the source of what it grants and its name in
/// analytics, so never rename one. The numbers are stored.
/// </summary>
public enum PurchasingObjects
{
    None = 0,
    gold1 = 1,
    gold2 = 2,
    gold3 = 3,
    gold4 = 4,
    doublevalue = 5,
    doublevalue2 = 6,
    premiumpackcharger = 7,
    skarvopackamplifier_riff = 8,
    levels_3 = 9,
    levels_2 = 10,
    levels_1 = 11,
    lives = 12,
    livesfirsttimedeal = 13,
    gold5 = 14,
    gold6 = 15,
    skarvopass = 16,
}
