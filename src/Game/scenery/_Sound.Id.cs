namespace Zuno.Scenery
{
    // The sound ids are numbered at start-up in one fixed order. They travel in room messages, so every player's
    // game must number them alike: the id tree and its numbering are made from the clip table
    // (assets-src/sound_clips.txt), where an id is never moved and a new one goes where it cannot shift the others.
    public sealed partial class _Sound
    {
        public static readonly _Id _id = new _Id();
        public static readonly _Voice _voice = new _Voice();

        /// <summary>The rows of the talking gadgets' voice recordings.</summary>
        public sealed class _Voice { public int chinese, english, japanese, number; }

        /// <summary>Each voice language's own level, under the player's sound-effect volume.</summary>
        public static readonly _Volume _volume = new _Volume();
        public sealed class _Volume
        {
            public readonly Voice voice = new Voice();
            public sealed class Voice { public readonly float chinese = 1f, english = 1f, japanese = 1f; }
        }

        static void Init__Voice()
        {
            int c = -1;
            Order(ref c, ref _voice.chinese);
            Order(ref c, ref _voice.english);
            Order(ref c, ref _voice.japanese);
            Order(ref c, ref _voice.number);
        }
    }
}
