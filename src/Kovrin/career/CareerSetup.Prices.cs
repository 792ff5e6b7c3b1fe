namespace Kovrin;

public static partial class CareerSetup
{
    /// <summary>
    /// Purchase price of an aircraft in credits, from its overall rating level: it grows faster
    /// above levels 25, 40 and 60, experimental types cost a fifth more, and it rounds up to 100
    /// above 2,000 and to 50 below (a fraction of a tenth or more rounds up). Levels below 10
    /// cost nothing rather than a negative price.
    /// </summary>
    public static int PriceOf(AircraftDefinition definition)
    {
        double r = definition.RatingLevel;
        double p = 50 * r - 500;
        if (r > 25)
            p += 50 * (r - 25);
        if (r > 40)
        {
            p *= 1 + 0.04 * (r - 40);
            if (r > 60)
                p *= 1 + 0.04 * (r - 60);
        }
        if (definition.IsSpecialVariant)
            p *= 1.2;
        double price = p > 2000
            ? System.Math.Round(p * 0.01 + 0.4) * 100
            : System.Math.Round(p * 0.02 + 0.4) * 50;
        return (int)System.Math.Max(0, price);
    }
}
