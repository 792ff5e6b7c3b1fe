namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the Royal Air Force, registry indices 281 to 324, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddBritishAircraft()
    {
        Append(new AircraftVampire5());    // "Vampire5"
        Append(new AircraftMeteor8());     // "Meteor8"
        Append(new AircraftVampire9());    // "Vampire9"
        Append(new AircraftVenom1());      // "Venom1"
        Append(new AircraftSabre4RAF());      // "Sabre4_RAF"
        Append(new AircraftHunter1());     // "Hunter1"
        Append(new AircraftHunter2());     // "Hunter2"
        Append(new AircraftSabre454RAF()); // "Sabre4_54_RAF"
        Append(new AircraftHunter4());     // "Hunter4"
        Append(new AircraftHunter5());     // "Hunter5"
        Append(new AircraftVenom4());      // "Venom4"
        Append(new AircraftHunter6());     // "Hunter6"
        Append(new AircraftHunter9());     // "Hunter9"
        Append(new AircraftLightning1());  // "Lightning1"
        Append(new AircraftLightning1A()); // "Lightning1A"
        Append(new AircraftLightning2());  // "Lightning2"
        Append(new AircraftLightning3());  // "Lightning3"
        Append(new AircraftLightning6());  // "Lightning6"
        Append(new AircraftLightning2A()); // "Lightning2A"
        Append(new AircraftHarrier1());    // "Harrier1"
        Append(new AircraftF4M());         // "F-4M"
        Append(new AircraftHarrier1A());   // "Harrier1A"
        Append(new AircraftHarrier3());    // "Harrier3"
        Append(new AircraftJaguar1());     // "Jaguar1"
        Append(new AircraftF4M75());       // "F-4M_75"
        Append(new AircraftJaguar178());   // "Jaguar1_78"
        Append(new AircraftF4M79());       // "F-4M_79"
        Append(new AircraftF4M80());       // "F-4M_80"
        Append(new AircraftHarrier382());  // "Harrier3_82"
        Append(new AircraftF4M82());       // "F-4M_82"
        Append(new AircraftJaguar1A());    // "Jaguar1A"
        Append(new AircraftTornado2());    // "Tornado2"
        Append(new AircraftTornado3());    // "Tornado3"
        Append(new AircraftJaguar1A90());  // "Jaguar1A_90"
        Append(new AircraftTornado390());  // "Tornado3_90"
        Append(new AircraftJaguar3());     // "Jaguar3"
        Append(new AircraftTornado398());  // "Tornado3_98"
        Append(new AircraftJaguar3A());    // "Jaguar3A"
        Append(new AircraftTornado303());  // "Tornado3_03"
        Append(new AircraftTyphoon2());    // "Typhoon2"
        Append(new AircraftTyphoon4());    // "Typhoon4"
        Append(new AircraftTyphoon416());  // "Typhoon4_16"
        Append(new AircraftF35BRAF());     // "F-35B_RAF"
        Append(new AircraftF35BRAF20());   // "F-35B_RAF_20"
    }
}
