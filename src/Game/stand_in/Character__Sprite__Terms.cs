// Stand-in until the state catalogue's tests arrive: the state questions the held-item painter asks, all answered no,
// so every item draws in its standing layout.
namespace Zuno
{
    public class Character__Sprite__Terms
    {
        public Character__State state;

        public bool Smell_Flower(int State) => false;
        public bool Broom_Sweep(int State) => false;
        public bool Broom_Sweep__Action(int State) => false;
        public bool Broom_Sweep__Combo(int State) => false;
        public bool Broom_Sweep__Idle(int State) => false;
        public bool Umberlla__Change(int State) => false;
        public bool Broom_Fly(int State) => false;
        public bool Broom_Fly__Float__Side(int State) => false;
        public bool Broom_Fly__Move__Side(int State) => false;
        public bool Broom_Fly__Sprite__Standard(int State) => false;
        public bool Broom_Fly__Sprite__Side(int State) => false;
        public bool Stair__Up(int State) => false;
        public bool Umberlla__Open__Back_Up(int State) => false;
        public bool Sit_Front__Whistle(int State) => false;
        public bool Sit_Front__Kiss(int State) => false;
    }
}
