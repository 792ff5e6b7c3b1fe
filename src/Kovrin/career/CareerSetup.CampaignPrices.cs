namespace Kovrin;

public static partial class CareerSetup
{
    /// <summary>
    /// A price as a running campaign charges it: above 5,000 only half of the excess is charged,
    /// of that beyond 22,500 only 55 percent and beyond 50,000 only 60 percent, rounded up to 50
    /// (a fraction of a tenth or more rounds up). Prices up to 5,000 are unchanged.
    /// </summary>
    public static double CampaignCompress(double price)
    {
        const double Threshold = 5000;
        if (price - Threshold <= 0)
            return price;
        double q = Threshold + 0.5 * (price - Threshold);
        if (q > 22500)
        {
            q = 22500 + 0.55 * (q - 22500);
            if (q > 50000)
                q = 50000 + 0.6 * (q - 50000);
        }
        return System.Math.Round(q * 0.02 + 0.4) * 50;
    }
}
