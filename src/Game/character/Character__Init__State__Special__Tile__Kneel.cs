/*
 * Fills the look records for kneeling and for the kowtow, writing into the shared chr._states.
 * Init pairs state ids with pictures and calls one fill method per kind of look; these set the
 * picture, then the head, then the eyes and the held item through the short setters at the top.
 * Idle is the common base for the looks that keep the item behind the seat tile. The three public
 * fields must be assigned before Init runs, and init.standard.action too, because eating and the
 * bubble heads are delegated to it.
 */
namespace Zuno
{
    /// <summary>The look records of the kneeling states on a seat tile and of the kowtow.</summary>
    public class Character__Init__State__Special__Tile__Kneel : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State init;

        /// <summary>
        /// Looks the record up by state id with no range check. The setters below take a ref into
        /// what it returns, so they change the shared record and not a copy.
        /// </summary>
        Character__Manager._States R(int State) => chr._states[State];
        static _Image.State P => _Image.state;
        static _Dressing.Face_ F => _Dressing._face;
        static _Dressing.Handheld_.State__ H => _Dressing._handheld.__state;
        /// <summary>
        /// Depths and pivots are read through the state instance, unlike the static picture and
        /// dressing tables above, so they cannot be used until state is assigned.
        /// </summary>
        Character__State._Handheld.Depth D => state._handheld.depth;
        Character__State._Handheld.Pivot V => state._handheld.pivot;

        void Eyes(int State, int Value) => Set(ref R(State).face.state.eyes, Value);
        void Item(int State, int Value) => Set(ref R(State).handheld.state, Value);
        void Depth(int State, int Value) => Set(ref R(State).handheld.depth, Value);
        void Pivot(int State, int Value) => Set(ref R(State).handheld.pivot, Value);
        /// <summary>
        /// Clears the enable flag of the held item. Item does not set it again, so calling both on
        /// one state would still leave the item disabled.
        /// </summary>
        void Off(int State) => False(ref R(State).handheld.enable);
        /// <summary>
        /// Profile head with the full mouth; a look that needs another mouth calls init.Head__Side
        /// itself, as Sneeze__Ready does.
        /// </summary>
        void Side(int State) => init.Head__Side(State, state._mouth.full);

        public void Init()
        {
            var id = state._id.kneel;
            var p = P.kneel;
            var a = init.standard.action;
            Idle__Static(id.standard);
            Idle__Shy();
            Sleep();
            Action();
            // The kneeling poses have no eating of their own: the standing ones are used.
            a.Eat__Ready(id.eat.ready, P.eat.ready);
            a.Eat__Action(id.eat.action, P.eat.action[0]);
            // First pose for clapping, last pose for its end. With four poses these are indexes 0
            // and 3; an empty list would fail on the first read.
            Clapping(id.clapping.action, p.clapping[0]);
            Clapping(id.clapping.end, p.clapping[Last(p.clapping.Length)]);
            var r = id.rock_Paper_Scissors;
            var pr = p.rock_Paper_Scissors;
            // The ready list must hold two poses, static at index 0 and animated at index 1; the
            // three hand signs have single pictures.
            Rock_Paper_Scissors(r.ready._static, pr.ready[0]);
            Rock_Paper_Scissors(r.ready.animation, pr.ready[1]);
            Rock_Paper_Scissors(r.rock, pr.rock);
            Rock_Paper_Scissors(r.paper, pr.paper);
            Rock_Paper_Scissors(r.scissors, pr.scissors);
            Smell_Flower();
            Drink__Standard__Ready();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action();
            Sneeze__Ready();
            Sneeze__End(id.sneeze.action, p.sneeze.action);
            // The standard end borrows the downward picture, so standard and down come out
            // identical.
            Sneeze__End(id.sneeze.end.standard, p.sneeze.end.down);
            Sneeze__End(id.sneeze.end.up, p.sneeze.end.up);
            Sneeze__End(id.sneeze.end.down, p.sneeze.end.down);
            Blow_Bubble__Ready();
            // Both rows write the same picture, head and item; the two ids differ in nothing this
            // method sets.
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            Whistle(id.whistle.action, true);
            Whistle(id.whistle.end, false);
            Slash__Ready();
            Slash__Action(id.slash.action, p.slash.action);
            Slash__Action(id.slash.end, p.slash.end);
            Gun_Shoot(id.gun_Shoot.shoot, p.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, p.gun_Shoot.end);
            // The kowtow ids and pictures lie beside the kneeling ones, not under them, hence the
            // full paths.
            Kowtow(state._id.kowtow.standard, P.kowtow.standard);
            Kowtow(state._id.kowtow.action, P.kowtow.action);
        }

        /// <summary>The kneeling head: in profile, the held item behind the seat tile.</summary>
        void Idle(int State)
        {
            Side(State);
            Depth(State, D.tile);
        }

        void Idle__Static(int State)
        {
            init.Image(State, P.kneel.standard);
            Idle(State);
            Item(State, H.kneel);
        }

        /// <summary>
        /// Shy is the static look plus a face applied last, so changes to Idle__Static carry over
        /// to it.
        /// </summary>
        void Idle__Shy()
        {
            int s = state._id.kneel.shy;
            Idle__Static(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// The sloped hat and the sleeping eyes must follow Idle, whose head call could otherwise
        /// replace them. The item is the one of the static look, and the first pose of the sleep
        /// list is used.
        /// </summary>
        void Sleep()
        {
            int s = state._id.kneel.sleep;
            init.Image(s, P.kneel.sleep[0]);
            Idle(s);
            init.Hat__Trilinear__Side__Slope__Down__Half(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.kneel);
        }

        /// <summary>
        /// Adds a right-arm pivot to the idle arrangement, keeping the tile depth; most rows here
        /// leave the pivot alone.
        /// </summary>
        void Action()
        {
            int s = state._id.kneel.action;
            init.Image(s, P.kneel.action[0]);
            Idle(s);
            Pivot(s, V.arm_Right);
            Item(s, H.action.large);
        }

        /// <summary>
        /// The hands are empty, so the item is switched off and neither depth nor item is chosen;
        /// the hand game does the same.
        /// </summary>
        void Clapping(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Off(State);
        }

        void Rock_Paper_Scissors(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Off(State);
        }

        /// <summary>
        /// Uses Side and not Idle, so no tile depth is written and this method leaves the record's
        /// depth as it was.
        /// </summary>
        void Smell_Flower()
        {
            int s = state._id.kneel.smell_Flower;
            init.Image(s, P.kneel.smell_Flower);
            Side(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.smell_Flower.side);
        }

        /// <summary>
        /// The head shared by the four drinking rows; each row sets its own depth because the cup
        /// changes layer between ready and action.
        /// </summary>
        void Drink(int State) => Side(State);

        void Drink__Standard__Ready()
        {
            int s = state._id.kneel.drink.standard.ready;
            init.Image(s, P.kneel.drink.standard.ready);
            Drink(s);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// Compared with ready, the cup moves from the tile depth to middle_Middle, the item
        /// becomes the drinking one and the eyes shut.
        /// </summary>
        void Drink__Standard__Action()
        {
            int s = state._id.kneel.drink.standard.action;
            init.Image(s, P.kneel.drink.standard.action);
            Drink(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.action);
            Eyes(s, F.eyes.state.sleep);
        }

        void Drink__Clink__Ready()
        {
            int s = state._id.kneel.drink.clink.ready;
            init.Image(s, P.kneel.drink.clink.ready);
            Drink(s);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// The cup moves forward as in drinking, but the item stays H.drink.ready and the eyes are
        /// not written, since the clink comes before the sip.
        /// </summary>
        void Drink__Clink__Action()
        {
            int s = state._id.kneel.drink.clink.action;
            init.Image(s, P.kneel.drink.clink.action[0]);
            Drink(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.ready);
        }

        /// <summary>Kneeling, the tissue is held as a cup is, behind the seat tile.</summary>
        void Sneeze__Ready()
        {
            int s = state._id.kneel.sneeze.ready;
            init.Image(s, P.kneel.sneeze.ready);
            // The open_2 mouth replaces the full one that Side would give, so the head helper is
            // called directly.
            init.Head__Side(s, state._mouth.open_2);
            Eyes(s, F.eyes.state.sneeze);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// Moves the item from the tile depth of the ready state to the front and switches it to
        /// the tissue. Sneeze and end directions differ by picture only.
        /// </summary>
        void Sneeze__End(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.standard.action);
        }

        /// <summary>
        /// Ready and action both hold the small item at the back depth here, so only the picture
        /// and the borrowed head change between them.
        /// </summary>
        void Blow_Bubble__Ready()
        {
            int s = state._id.kneel.blow_Bubble.ready;
            init.Image(s, P.kneel.blow_Bubble.ready);
            init.standard.action.Blow_Bubble__Ready__Head(s);
            Depth(s, D.back);
            Item(s, H.action.small);
        }

        void Blow_Bubble__Action(int State)
        {
            init.Image(State, P.kneel.blow_Bubble.action);
            init.standard.action.Blow_Bubble__Action__Head(State);
            Depth(State, D.back);
            Item(State, H.action.small);
        }

        /// <summary>
        /// When is_Eyes is false the eyes are not reset, only left as the head helper and earlier
        /// writes made them.
        /// </summary>
        void Whistle(int State, bool is_Eyes)
        {
            init.Image(State, P.kneel.whistle);
            Side(State);
            if (is_Eyes) Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Pivot(State, V.arm_Right);
            Item(State, H.whistle.side);
        }

        /// <summary>
        /// Idle supplies the profile head and the tile depth, so slashing and shooting need only
        /// add a picture and an item.
        /// </summary>
        void Slash__Ready()
        {
            int s = state._id.kneel.slash.ready;
            init.Image(s, P.kneel.slash.ready);
            Idle(s);
            Item(s, H.slash.down.ready);
        }

        void Slash__Action(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Idle(State);
            Item(State, H.slash.down.action);
        }

        void Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Idle(State);
            Item(State, H.gun_Shoot);
        }

        /// <summary>
        /// The hat helper runs after Side so that its setting is the later one. The item is
        /// switched off, as nothing is held while bowing.
        /// </summary>
        void Kowtow(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            init.Hat__Trilinear__Side__Third(State);
            Eyes(State, F.eyes.state.sleep);
            Off(State);
        }
    }
}
