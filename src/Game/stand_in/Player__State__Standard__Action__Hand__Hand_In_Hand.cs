// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Holding hands in a chain of players.</summary>
    public class Player__State__Standard__Action__Hand__Hand_In_Hand : Player__Stand_In__Routine
    {
        /// <summary>
        /// Read through mag on each use instead of being kept in a field, so an entry sees the id
        /// tree that is current when it runs. The path up to _id must therefore be in place before
        /// an entry is called.
        /// </summary>
        Character__State._Id Id => mag.character.state._id;
        /// <summary>
        /// Root of the hand-in-hand ids. The entries pick from it in a fixed order: place in the
        /// chain (middle or back), then motion, then variant; for stairs, the way replaces the
        /// variant and comes before idle or walk.
        /// </summary>
        Character__State._Id.Hand_In_Hand H => Id.hand_In_Hand;

        /// <summary>
        /// The entries share one pattern: the call is noted first and the state set second, so the
        /// entry's own note comes ahead of anything noted while the state changes. The current
        /// state is not checked, so two calls note twice and set twice.
        /// </summary>
        public void Idle__Middle__Standard()
        {
            log.Note(this, nameof(Idle__Middle__Standard));
            // Names and id paths order their parts differently: the name gives motion, place,
            // variant, the path gives place, motion, variant. So Idle__Middle__Standard sets
            // middle.idle.standard; a new entry has to swap the first two parts.
            state._Set(H.middle.idle.standard);
        }

        /// <summary>
        /// Up is a variant here and ends the path, unlike the stair entries, where Up is the way of
        /// the stairs and stands before idle or walk.
        /// </summary>
        public void Idle__Middle__Up()
        {
            log.Note(this, nameof(Idle__Middle__Up));
            state._Set(H.middle.idle.up);
        }

        public void Idle__Middle__Front()
        {
            log.Note(this, nameof(Idle__Middle__Front));
            // Front is only the variant; the place is still the middle, so the id must stay under
            // H.middle.
            state._Set(H.middle.idle.front);
        }

        public void Idle__Middle__Back()
        {
            log.Note(this, nameof(Idle__Middle__Back));
            // Two entries are easy to mix up: this one sets middle.idle.back, while
            // Idle__Back__Standard sets back.idle.standard.
            state._Set(H.middle.idle.back);
        }

        /// <summary>
        /// The run entries repeat the four idle variants. Nothing carries the variant over from
        /// idle, so a caller that wants to keep it picks the matching entry: after Idle__Middle__Up
        /// that is Run__Middle__Up.
        /// </summary>
        public void Run__Middle__Standard()
        {
            log.Note(this, nameof(Run__Middle__Standard));
            state._Set(H.middle.run.standard);
        }

        public void Run__Middle__Up()
        {
            log.Note(this, nameof(Run__Middle__Up));
            state._Set(H.middle.run.up);
        }

        public void Run__Middle__Front()
        {
            log.Note(this, nameof(Run__Middle__Front));
            state._Set(H.middle.run.front);
        }

        public void Run__Middle__Back()
        {
            log.Note(this, nameof(Run__Middle__Back));
            state._Set(H.middle.run.back);
        }

        /// <summary>
        /// Stair names put the place last: way, motion, place. Stair__Up__Idle__Middle thus sets
        /// middle.stair.up.idle. Stairs have no standard, up, front or back variants, only two ways
        /// times two motions for a place.
        /// </summary>
        public void Stair__Up__Idle__Middle()
        {
            log.Note(this, nameof(Stair__Up__Idle__Middle));
            state._Set(H.middle.stair.up.idle);
        }

        public void Stair__Up__Walk__Middle()
        {
            log.Note(this, nameof(Stair__Up__Walk__Middle));
            state._Set(H.middle.stair.up.walk);
        }

        /// <summary>
        /// The way is fixed by the entry called and not worked out from the player's movement, so
        /// turning round on the stairs takes a call to the entry of the other way.
        /// </summary>
        public void Stair__Down__Idle__Middle()
        {
            log.Note(this, nameof(Stair__Down__Idle__Middle));
            state._Set(H.middle.stair.down.idle);
        }

        public void Stair__Down__Walk__Middle()
        {
            log.Note(this, nameof(Stair__Down__Walk__Middle));
            state._Set(H.middle.stair.down.walk);
        }

        /// <summary>
        /// The method writes no speed or direction itself; it only notes the call and hands over
        /// the id.
        /// </summary>
        public void Jump__Middle__Standard()
        {
            log.Note(this, nameof(Jump__Middle__Standard));
            state._Set(H.middle.jump.standard);
        }

        public void Jump__Middle__Up()
        {
            log.Note(this, nameof(Jump__Middle__Up));
            state._Set(H.middle.jump.up);
        }

        public void Jump__Middle__Front()
        {
            log.Note(this, nameof(Jump__Middle__Front));
            state._Set(H.middle.jump.front);
        }

        public void Jump__Middle__Back()
        {
            log.Note(this, nameof(Jump__Middle__Back));
            state._Set(H.middle.jump.back);
        }

        /// <summary>
        /// The fly entries complete the middle place: four motions (idle, run, jump, fly) times
        /// four variants make 16, and the four stair entries bring it to 20.
        /// </summary>
        public void Fly__Middle__Standard()
        {
            log.Note(this, nameof(Fly__Middle__Standard));
            state._Set(H.middle.fly.standard);
        }

        public void Fly__Middle__Up()
        {
            log.Note(this, nameof(Fly__Middle__Up));
            state._Set(H.middle.fly.up);
        }

        public void Fly__Middle__Front()
        {
            log.Note(this, nameof(Fly__Middle__Front));
            state._Set(H.middle.fly.front);
        }

        public void Fly__Middle__Back()
        {
            log.Note(this, nameof(Fly__Middle__Back));
            state._Set(H.middle.fly.back);
        }

        /// <summary>
        /// From here the entries mirror the middle ones under H.back, so a change to the shared
        /// pattern has to be made in both halves. The four back idle entries take a float, so they
        /// do not fit a delegate without parameters as the other entries do.
        /// </summary>
        public void Idle__Back__Standard(float Speed_X)
        {
            log.Note(this, nameof(Idle__Back__Standard));
            state._Set(H.back.idle.standard);
        }

        public void Idle__Back__Up(float Speed_X)
        {
            log.Note(this, nameof(Idle__Back__Up));
            state._Set(H.back.idle.up);
        }

        public void Idle__Back__Front(float Speed_X)
        {
            log.Note(this, nameof(Idle__Back__Front));
            state._Set(H.back.idle.front);
        }

        public void Idle__Back__Back(float Speed_X)
        {
            log.Note(this, nameof(Idle__Back__Back));
            // The two backs mean different things: the first is the place in the chain, the second
            // the variant.
            state._Set(H.back.idle.back);
        }

        public void Run__Back__Standard()
        {
            log.Note(this, nameof(Run__Back__Standard));
            state._Set(H.back.run.standard);
        }

        public void Run__Back__Up()
        {
            log.Note(this, nameof(Run__Back__Up));
            state._Set(H.back.run.up);
        }

        public void Run__Back__Front()
        {
            log.Note(this, nameof(Run__Back__Front));
            state._Set(H.back.run.front);
        }

        public void Run__Back__Back()
        {
            log.Note(this, nameof(Run__Back__Back));
            state._Set(H.back.run.back);
        }

        /// <summary>
        /// Same name order as the middle stairs, with the place last, so only the first step of the
        /// id path differs: back.stair.up.idle against middle.stair.up.idle.
        /// </summary>
        public void Stair__Up__Idle__Back()
        {
            log.Note(this, nameof(Stair__Up__Idle__Back));
            state._Set(H.back.stair.up.idle);
        }

        public void Stair__Up__Walk__Back()
        {
            log.Note(this, nameof(Stair__Up__Walk__Back));
            state._Set(H.back.stair.up.walk);
        }

        public void Stair__Down__Idle__Back()
        {
            log.Note(this, nameof(Stair__Down__Idle__Back));
            state._Set(H.back.stair.down.idle);
        }

        public void Stair__Down__Walk__Back()
        {
            log.Note(this, nameof(Stair__Down__Walk__Back));
            state._Set(H.back.stair.down.walk);
        }

        public void Jump__Back__Standard()
        {
            log.Note(this, nameof(Jump__Back__Standard));
            state._Set(H.back.jump.standard);
        }

        public void Jump__Back__Up()
        {
            log.Note(this, nameof(Jump__Back__Up));
            state._Set(H.back.jump.up);
        }

        /// <summary>
        /// The order of the last two words matters: Jump__Back__Front is the back place with the
        /// front variant, while the routine Jump__Front__Back__Update belongs to the front place.
        /// </summary>
        public void Jump__Back__Front()
        {
            log.Note(this, nameof(Jump__Back__Front));
            state._Set(H.back.jump.front);
        }

        public void Jump__Back__Back()
        {
            log.Note(this, nameof(Jump__Back__Back));
            state._Set(H.back.jump.back);
        }

        public void Fly__Back__Standard()
        {
            log.Note(this, nameof(Fly__Back__Standard));
            state._Set(H.back.fly.standard);
        }

        public void Fly__Back__Up()
        {
            log.Note(this, nameof(Fly__Back__Up));
            state._Set(H.back.fly.up);
        }

        public void Fly__Back__Front()
        {
            log.Note(this, nameof(Fly__Back__Front));
            state._Set(H.back.fly.front);
        }

        public void Fly__Back__Back()
        {
            log.Note(this, nameof(Fly__Back__Back));
            state._Set(H.back.fly.back);
        }

        /// <summary>
        /// The update routines only note their call and set no state, so nothing in them ends or
        /// advances the state an entry has set. The front place has two routines per motion here,
        /// told apart by a second Front or Back.
        /// </summary>
        public void Idle__Front__Front__Update() => log.Note(this, nameof(Idle__Front__Front__Update));
        public void Idle__Front__Back__Update() => log.Note(this, nameof(Idle__Front__Back__Update));
        /// <summary>
        /// One routine stands against the four middle idle entries, and its name carries no
        /// variant. To learn from the log which variant is running, look back to the last entry
        /// noted.
        /// </summary>
        public void Idle__Middle__Update() => log.Note(this, nameof(Idle__Middle__Update));
        public void Idle__Back__Update() => log.Note(this, nameof(Idle__Back__Update));
        /// <summary>
        /// The shake routines come in pairs, Initiative and Passive, for each of the three places,
        /// which makes six.
        /// </summary>
        public void Shake__Front__Initiative__Update() => log.Note(this, nameof(Shake__Front__Initiative__Update));
        public void Shake__Front__Passive__Update() => log.Note(this, nameof(Shake__Front__Passive__Update));
        public void Shake__Middle__Initiative__Update() => log.Note(this, nameof(Shake__Middle__Initiative__Update));
        public void Shake__Middle__Passive__Update() => log.Note(this, nameof(Shake__Middle__Passive__Update));
        public void Shake__Back__Initiative__Update() => log.Note(this, nameof(Shake__Back__Initiative__Update));
        public void Shake__Back__Passive__Update() => log.Note(this, nameof(Shake__Back__Passive__Update));
        public void Greet__Back__Update() => log.Note(this, nameof(Greet__Back__Update));
        public void Run__Front__Front__Update() => log.Note(this, nameof(Run__Front__Front__Update));
        public void Run__Front__Back__Update() => log.Note(this, nameof(Run__Front__Back__Update));
        public void Run__Middle__Update() => log.Note(this, nameof(Run__Middle__Update));
        public void Run__Back__Update() => log.Note(this, nameof(Run__Back__Update));
        public void Action__Standard__Front__Front__Update() => log.Note(this, nameof(Action__Standard__Front__Front__Update));
        public void Action__Up__Front__Update() => log.Note(this, nameof(Action__Up__Front__Update));
        public void Action__Standard__Front__Back__Update() => log.Note(this, nameof(Action__Standard__Front__Back__Update));
        /// <summary>
        /// The stair routines cover two ways, two motions and three places, 12 in all. The entries
        /// above set ids only for the middle and back places.
        /// </summary>
        public void Stair__Up__Idle__Front__Update() => log.Note(this, nameof(Stair__Up__Idle__Front__Update));
        public void Stair__Up__Idle__Middle__Update() => log.Note(this, nameof(Stair__Up__Idle__Middle__Update));
        public void Stair__Up__Idle__Back__Update() => log.Note(this, nameof(Stair__Up__Idle__Back__Update));
        public void Stair__Up__Walk__Front__Update() => log.Note(this, nameof(Stair__Up__Walk__Front__Update));
        public void Stair__Up__Walk__Middle__Update() => log.Note(this, nameof(Stair__Up__Walk__Middle__Update));
        public void Stair__Up__Walk__Back__Update() => log.Note(this, nameof(Stair__Up__Walk__Back__Update));
        public void Stair__Down__Idle__Front__Update() => log.Note(this, nameof(Stair__Down__Idle__Front__Update));
        public void Stair__Down__Idle__Middle__Update() => log.Note(this, nameof(Stair__Down__Idle__Middle__Update));
        public void Stair__Down__Idle__Back__Update() => log.Note(this, nameof(Stair__Down__Idle__Back__Update));
        public void Stair__Down__Walk__Front__Update() => log.Note(this, nameof(Stair__Down__Walk__Front__Update));
        public void Stair__Down__Walk__Middle__Update() => log.Note(this, nameof(Stair__Down__Walk__Middle__Update));
        public void Stair__Down__Walk__Back__Update() => log.Note(this, nameof(Stair__Down__Walk__Back__Update));
        /// <summary>
        /// Jumping splits like idling: two routines for the front place, and one each for the
        /// middle and the back.
        /// </summary>
        public void Jump__Front__Front__Update() => log.Note(this, nameof(Jump__Front__Front__Update));
        public void Jump__Front__Back__Update() => log.Note(this, nameof(Jump__Front__Back__Update));
        public void Jump__Middle__Update() => log.Note(this, nameof(Jump__Middle__Update));
        public void Jump__Back__Update() => log.Note(this, nameof(Jump__Back__Update));
        public void Jump__Action__Front__Front__Update() => log.Note(this, nameof(Jump__Action__Front__Front__Update));
        public void Jump__Action__Front__Back__Update() => log.Note(this, nameof(Jump__Action__Front__Back__Update));
        public void Fly__Front__Front__Update() => log.Note(this, nameof(Fly__Front__Front__Update));
        public void Fly__Front__Back__Update() => log.Note(this, nameof(Fly__Front__Back__Update));
        public void Fly__Middle__Update() => log.Note(this, nameof(Fly__Middle__Update));
        public void Fly__Back__Update() => log.Note(this, nameof(Fly__Back__Update));
    }
}
