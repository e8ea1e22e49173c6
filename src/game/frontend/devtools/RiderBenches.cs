namespace Nearpass.Game;

/// <summary>Seats a rider on every bike of a test scene, and hangs the camera on the last one.</summary>
public abstract class RiderBench : Behaviour
{
    public SkyReflection reflectionTexture = null!;

    /// <summary>The bike takes these once its rider's edit mode is off.</summary>
    public float steeringAngle, currentSpeed;

    public CarController? currentCar { get; private set; }

    public RiderController? riderController { get; private set; }

    public BipedIK? bipedIK => riderController?.Object.Require<BipedIK>();

    protected abstract void rig(CarController bike, RiderController rider, BipedIK bipedIK);

    protected override void Start()
    {
        RenderSettings.Current.Reflection = reflectionTexture;
        foreach (var bike in Scene.FindAll<CarController>().ToArray())
        {
            (currentCar, riderController) = (bike, bike.SetRider());
            riderController.editMode = true;
            rig(bike, riderController, bipedIK!);
            Camera.Main?.Placed(Vector3.Zero).Scaled(1).Object.SetParent(bike.camPivot);
        }
    }

    protected override void Update()
    {
        if (riderController is { editMode: false })
            (currentCar!.steeringAngle, currentCar.currentSpeed) = (steeringAngle, currentSpeed);
    }
}

/// <summary>Limb by limb, as in a ride, with the elbows drawn towards goals on the handlebars.</summary>
public sealed class Test : RiderBench
{
    public bool motorLights, trafficLights;

    protected override void Start()
    {
        Graphics.Globals.Set("_Lights", motorLights ? 1 : 0);
        Graphics.Globals.Set("_TrafficLights", trafficLights ? 1 : 0);
        base.Start();
    }

    protected override void rig(CarController bike, RiderController rider, BipedIK bipedIK)
    {
        bipedIK.LeftArm.BendGoal = bike.steeringTransform.Find("leftKneeGoal");
        bipedIK.RightArm.BendGoal = bike.steeringTransform.Find("rightKneeGoal");
    }
}

/// <summary>The whole body follows its hands, its feet and, half-way, the seat.</summary>
public sealed class Test1 : RiderBench
{
    const float SeatWeight = 0.5f;

    protected override void Start()
    {
        Graphics.Globals.Set("_Lights", 1);
        base.Start();
    }

    protected override void rig(CarController bike, RiderController rider, BipedIK bipedIK)
    {
        var pelvis = rider.riderPelvis;
        (rider.riderPelvis, rider.leftHand, rider.rightHand) = (Object, bipedIK.LeftArm.Target!, bipedIK.RightArm.Target!);
        bipedIK.SpineTarget = bipedIK.LookTarget = null;
        var settle = new EachFrame(_ => pelvis.Position = Maths.Lerp(pelvis.Position, rider.pelvisPivot.Position, SeatWeight));
        settle.Order = bipedIK.Order - 1;
        pelvis.Add(settle);
    }
}
