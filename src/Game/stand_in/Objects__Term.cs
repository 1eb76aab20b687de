// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Vehicle kind tests; the kinds are set by a test until the object tables exist.</summary>
    public static class Objects__Term
    {
        public static int bicycle = -1, motorcycle = -1, car = -1, horse = -1;
        public static bool Horse(int Id) => Id == horse;
        public static bool Bicycle(int Id) => Id == bicycle;
        public static bool Motorcycle(int Id) => Id == motorcycle;
        public static bool Car(int Id) => Id == car;
    }
}
