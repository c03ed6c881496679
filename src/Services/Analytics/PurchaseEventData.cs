/*
 * Carries the data of one purchase and decides in its constructor whether that data is usable. The
 * constructor copies its arguments into read-only fields and then runs ValidateProduct, whose
 * checks stop at the first failure and log it. A bad value does not throw; it leaves isValid
 * false, which the receiver has to read.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Nolu.Logging;

namespace Nolu.Analytics;

/// <summary>
/// One purchase, as reported to analytics. It checks itself when built; an invalid one is never sent.
/// </summary>
public sealed class PurchaseEventData
{
    private const string NotNullOrWhitespace = "Not null or whitespace";
    private const string InvalidCurrencyCode = "Invalid currency code";
    private const int MaxTextLength = 100;
    private const int CurrencyCodeLength = 3;

    /// <summary>
    /// Fixed at construction. The receipt and the additional info have no part in it.
    /// </summary>
    public readonly bool isValid;
    public readonly double price;
    public readonly string? productId;
    public readonly int quantity;
    public readonly string? revenueType;
    public readonly string? currencyCode;
    public readonly IReadOnlyDictionary<string, object>? additionalInfo;

    /// <summary>The store's receipt, uninterpreted.</summary>
    public readonly string? receipt;

    public PurchaseEventData(
        double price,
        string? productId,
        int quantity,
        string? revenueType,
        string? currencyCode,
        string? receiptString = null,
        IReadOnlyDictionary<string, object>? extraInfo = null)
    {
        this.price = price;
        this.productId = productId;
        this.quantity = quantity;
        this.revenueType = revenueType;
        this.currencyCode = currencyCode;
        // Keeps the caller's dictionary itself, so later changes to that dictionary show here too.
        additionalInfo = extraInfo;
        // An empty receipt becomes null, so readers have one case of absence to handle.
        receipt = string.IsNullOrEmpty(receiptString) ? null : receiptString;
        // Must come last, because ValidateProduct reads the fields and not the arguments.
        isValid = ValidateProduct();
    }

    /// <summary>Logs the first field that is wrong, if any is.</summary>
    public bool ValidateProduct() =>
        Require(price >= 0, "Invalid price", ">= 0", price)
        && RequireName(productId, "Invalid product ID")
        && Require(quantity > 0, "Invalid quantity", "> 0", quantity)
        && RequireName(revenueType, "Invalid revenue type")
        && !CatchAndLogNullOrWhiteSpace(currencyCode, InvalidCurrencyCode)
        && Require(
            currencyCode.Length == CurrencyCodeLength && currencyCode.All(char.IsAsciiLetterUpper),
            InvalidCurrencyCode,
            "Three uppercase letters (e.g. \"EUR\")",
            currencyCode);

    /// <summary>
    /// A name of 100 characters passes and one of 101 fails. The log then shows the length instead
    /// of the long text.
    /// </summary>
    private static bool RequireName(string? name, string reason) =>
        !CatchAndLogNullOrWhiteSpace(name, reason)
        && Require(name.Length <= MaxTextLength, reason, $"length <= {MaxTextLength}", name.Length);

    /// <summary>
    /// Returns true for a bad text, the reverse of Require, hence the negation at its callers. The
    /// attribute tells the compiler that the text is not null after a false result, which lets them
    /// read its length.
    /// </summary>
    private static bool CatchAndLogNullOrWhiteSpace([NotNullWhen(false)] string? check, string reason)
    {
        if (!string.IsNullOrWhiteSpace(check))
            return false;

        LogFailedPurchaseDataValidation(reason, NotNullOrWhitespace, check);
        return true;
    }

    /// <summary>
    /// Passes the condition through, so checks can be chained with &amp;&amp;. The invariant
    /// culture logs a price of -1.5 as "-1.5" on any device.
    /// </summary>
    private static bool Require(bool holds, string reason, string expected, IConvertible got)
    {
        if (!holds)
            LogFailedPurchaseDataValidation(reason, expected, got.ToString(CultureInfo.InvariantCulture));
        return holds;
    }

    private static void LogFailedPurchaseDataValidation(string reason, string expected, string? got) =>
        DevLog.LogError(
            AnalyticsService.LogCategory,
            $"Purchase event data not valid: {reason} (expected: {expected}, got: {got ?? "'null'"})");
}
