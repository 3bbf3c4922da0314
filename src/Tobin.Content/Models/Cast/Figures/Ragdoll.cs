namespace Tobin.Content;

/// <summary>Gives a human skeleton the bodies and joints that it falls with; they cost nothing until they are let loose.</summary>
internal static class Ragdoll
{
    public static void AddTo(Entity[] bones, Physique physique)
    {
        var scale = physique.Scale;

        // A push on the hips has to carry the whole figure, so most of the weight is there.
        var hips = Limb(HumanBone.Hips, 30, 0.16f, -0.14f, 0.18f);
        var chest = Limb(HumanBone.Chest, 12, physique.Shoulder * 0.65f, 0, 0.36f, hips, 22, 18);
        Limb(HumanBone.Head, 4, 0.2f, 0.03f, 0.47f, chest, 30, 40);
        foreach (var arm in (HumanBone[])[HumanBone.LeftUpperArm, HumanBone.RightUpperArm])
        {
            var upper = Limb(arm, 2, 0.065f, -physique.UpperArm, 0, chest, 110, 40);
            Limb(arm + 1, 2, 0.065f, -physique.Forearm - 0.17f, 0, upper, 45, 15);
        }

        foreach (var leg in (HumanBone[])[HumanBone.LeftThigh, HumanBone.RightThigh])
        {
            var thigh = Limb(leg, 4, 0.085f, -Physique.Thigh, 0, hips, 50, 20);
            Limb(leg + 1, 3, 0.085f, -Physique.Shin - 0.06f, 0, thigh, 32, 10);
        }

        Body Limb(HumanBone bone, float mass, float radius, float bottom, float top, Body? from = null, float swing = 0, float twist = 0)
        {
            var entity = bones[(int)bone];
            var body = entity.Add(new Body { IsKinematic = true, Mass = mass * scale, AngularDrag = 2 });
            entity.Add(
                new CapsuleCollider
                {
                    OnlyWhenLoose = true,
                    Radius = radius * scale,
                    Height = (top - bottom) * scale,
                    Center = Vector3.UnitY * (top + bottom) / 2 * scale
                });
            if (from is not null)
            {
                entity.Add(new LimbJoint { Connected = from, SwingLimit = swing, TwistLimit = twist });
            }

            return body;
        }
    }
}
