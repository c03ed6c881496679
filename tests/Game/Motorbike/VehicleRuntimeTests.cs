/*
 * Checks that a runtime event copes with listeners being added and removed while it is being
 * invoked.
 */
using Game.Motorbike;

namespace Game.Tests.Motorbike;

public sealed class VehicleRuntimeTests
{
    [Fact]
    public void Listeners_can_come_and_go_during_a_pass()
    {
        var step = new VehicleRuntime.RuntimeEvent();
        var heard = "";
        step.AddListener(A);
        step.AddListener(B);
        step.AddListener(C);

        step.Invoke();
        step.Invoke();

        // In the first pass B removes itself and C before C's turn, so C stays silent, and the
        // added D is heard at once. The second pass has only A and D.
        Assert.Equal("abd" + "ad", heard);

        void A() => heard += "a";
        void C() => heard += "c";
        void D() => heard += "d";

        void B()
        {
            heard += "b";
            step.RemoveListener(B);
            step.RemoveListener(C);
            step.AddListener(D);
        }
    }
}
