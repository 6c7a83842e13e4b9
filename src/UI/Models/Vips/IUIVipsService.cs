namespace Cafe.UI.Models.Vips;

/// <summary>The VIP popup's three commands.</summary>
public interface IUIVipsService
{
    void Calculate(string vipId);

    /// <returns>True when the offer was claimable and gave its reward.</returns>
    bool Claim(string vipId);

    void Dismiss(string vipId);
}
