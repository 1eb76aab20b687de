namespace Zuno.Core
{
    /// <summary>The gender of a profile: ids inside the game, words outside it (server, account cache, room messages).</summary>
    public class _User : MyBehaviour
    {
        public static readonly Gender gender = new Gender();

        public sealed class Gender
        {
            public readonly _Id _id = new _Id();
            public readonly _String _string = new _String();

            /// <summary>Numbered at start-up: male 0, female 1, unknown 2.</summary>
            public sealed class _Id { public int male; public int female; public int unknown; }

            public sealed class _String
            {
                public readonly string male = "Male";
                public readonly string female = "Female";
                public readonly string unknown = "Unknown";
            }
        }

        public static string Gender__Id_To_String(int Id)
        {
            if (Id == gender._id.male) return gender._string.male;
            if (Id == gender._id.female) return gender._string.female;
            return gender._string.unknown;
        }

        /// <summary>Any word but exactly "Male" or "Female" is unknown, so a gender from outside never fails.</summary>
        public static int Gender__String_To_Id(string String_)
        {
            if (String_ == gender._string.male) return gender._id.male;
            if (String_ == gender._string.female) return gender._id.female;
            return gender._id.unknown;
        }
    }
}
