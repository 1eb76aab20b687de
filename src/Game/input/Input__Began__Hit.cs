using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Input
{
    /// <summary>
    /// What a touched object is, in the words the screen routers' tables use: the page's close and bottom buttons,
    /// the candy counter, the dialog's buttons, an element of a button list, a page-turn pair, a big or row button.
    /// </summary>
    public sealed class Input__Began__Hit
    {
        public Manager mag;
        public Input__Manager input;

        UI__Menu Menu => mag.ui.menu;
        UI__Message Message => mag.ui.message;

        public bool Is(SceneObject Hit, SceneObject O) => O != null && Hit == O;
        public bool Close(SceneObject O) => Is(O, Menu.close__Root);
        public bool Bottom(SceneObject O) => Is(O, Menu.button_Bottom);
        public bool Currency(SceneObject O) => Is(O, mag.ui.currency.button_Obj);
        public bool Message_Close(SceneObject O) => Is(O, Message.button_Close_Root);
        public bool No(SceneObject O) => input.began.Term__UI_Message__Button_No(O);
        public bool Ok(SceneObject O) => input.began.Term__UI_Message__Button_Ok(O);
        public bool Yes(SceneObject O) => Is(O, Message.button_Yes);
        public bool Buy(SceneObject O) => Is(O, Message.unlock_Button_Buy_Obj);
        /// <summary>A page-turn pair: the direction lands in <see cref="Input__Manager.page_Direction"/>.</summary>
        public bool Page(SceneObject O, SceneObject[] A) => input.Term__Input__Page(O, A);
        /// <summary>Any element: its index lands in <see cref="Input__Manager.object_Id"/>.</summary>
        public bool Element(SceneObject O, SceneObject[] A) => input.Term__Inputs(O, A);
        public bool Element(SceneObject O, SceneObject[] A, int K) => A != null && K >= 0 && K < A.Length && Is(O, A[K]);
        public bool Big(SceneObject O, int Page_, int K) => Menu.Term__Button_1__Hit_Object(O, Page_, K);
        public bool Row(SceneObject O, int Page_, int K) => Menu.Term__Button_3__Hit_Object(O, Page_, K);
    }
}
