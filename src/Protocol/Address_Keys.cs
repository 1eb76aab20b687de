using System.Net;
using System.Net.Sockets;

namespace Protocol
{
    /// <summary>
    /// What the relay and the server's limits count an address by, and the site it belongs to: the same for the
    /// server and the in-process relay of the tests, so a room's waiting seats are shared out alike on both.
    /// </summary>
    public static class Address_Keys
    {
        /// <summary>
        /// An address's key, and for IPv6 also its /48's (null for IPv4): an IPv4 address as it is (also when it comes
        /// mapped into IPv6), an IPv6 address by its first 64 bits, since one household or device is given a whole
        /// /64; a site is given a /48, which holds some 65,000 of the /64s, so what one address may do, a /48 may do a
        /// few times over.
        /// </summary>
        public static (string key, string wide) Of(IPAddress Address)
        {
            if (Address == null) return ("", null);
            if (Address.IsIPv4MappedToIPv6) Address = Address.MapToIPv4();
            if (Address.AddressFamily != AddressFamily.InterNetworkV6) return (Address.ToString(), null);
            var b = Address.GetAddressBytes();
            for (int i = 8; i < 16; i++) b[i] = 0;
            string key = new IPAddress(b).ToString() + "/64";
            for (int i = 6; i < 8; i++) b[i] = 0;
            return (key, new IPAddress(b).ToString() + "/48");
        }

        /// <summary>The machine itself (its own devices, a proxy on it that forwards no address), which no relay count holds.</summary>
        public static bool Machine(IPAddress A) =>
            A == null || A.Equals(IPAddress.Loopback) || A.Equals(IPAddress.IPv6Loopback) || A.IsIPv4MappedToIPv6 && A.MapToIPv4().Equals(IPAddress.Loopback);

        /// <summary>
        /// Where a connection from that address sits in a room's waiting seats: its address (an IPv6 one's /64) for
        /// its share of the seats, and its site (an IPv6 /48, else the address) for a seat of another site's to take
        /// when all are taken; both "" for the machine itself, which is neither.
        /// </summary>
        public static (string address, string site) Seat_Of(IPAddress From)
        {
            if (Machine(From)) return ("", "");
            var (key, wide) = Of(From);
            return (key, wide ?? key);
        }
    }
}
