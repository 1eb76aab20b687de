namespace Zuno
{
    // The held-item table's own value lists, numbered before its rows are read: which side of the figure a light
    // is drawn on, what an item allows and where it sits in each held-item state.
    public partial class Init__Db__Dressing__Handheld
    {
        public static void Trilinear_Depth()
        {
            int i = -1;
            MyBehaviour.Orders(ref i, _Dressing._handheld.trilinear.depth);
        }

        public static void Action_()
        {
            int i = -1;
            MyBehaviour.Orders(ref i, _Dressing._handheld._action);
        }

        public static void State_()
        {
            int i = -1;
            MyBehaviour.Orders(ref i, _Dressing._handheld.__state);
        }
    }
}
