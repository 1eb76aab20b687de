using Zuno.Net;

namespace Zuno.Tests.Character
{
    internal static class Figure_Dressing
    {
        /// <summary>Another outfit on a figure, repainted in the state it shows.</summary>
        public static void Dress(this Guest__Figure Figure, int[] Dressing_Id)
        {
            Figure.dressing_Id = Dressing_Id;
            Figure.Enter(Figure.state);
        }
    }
}
