/*
 * Turns the checked traffic table into templates under "Traffic/" and hands the same rows to the
 * two spawners. Register runs through the rows once; each template then calls Vehicle whenever a
 * copy is built, which joins a rig, an AIController and an engine sound. The spawners' tables name
 * the vehicles by row name, which is also the last part of the template path, so the two must stay
 * alike.
 */
namespace Nearpass.Scenes;

/// <summary>The vehicles under "Traffic/", and the two spawners that put them on the road.</summary>
public static class TrafficTemplates
{
    /// <summary>The online spawner makes one vehicle for each row, so its table names each model this often.</summary>
    const int OnlineCopies = 2;

    const float EngineHeardWithin = 28;

    public static void Register()
    {
        var rows = TrafficTable.Read();
        foreach (var row in rows)
        {
            // The copies take the model's paints in turn, so that every ride shows many.
            var model = Vehicles.Find(row.name)!;
            // Declared inside the loop, so each row keeps its own count between builds. It is null
            // until the first copy, which draws a random start; with three paints and a start of 2
            // the copies get 2, 0, 1, 2.
            int? paint = null;
            Resources.RegisterTemplate($"Traffic/{row.name}", () =>
            {
                paint = (paint + 1 ?? Dice.Looks.Range(0, model.Paints.Count)) % model.Paints.Count;
                return Vehicle(row, model, model.Paints[paint.Value]);
            });
        }

        TrafficCar[] table = [.. rows.Select(row => new TrafficCar(row.name, row.count, row.type))];
        // The whole table is repeated, not each row, so A, B becomes A, B, A, B. Police rows are
        // dropped online.
        TrafficCar[] online = [.. Enumerable.Repeat(table, OnlineCopies).SelectMany(cars => cars).Where(car => car.type != AIType.POLICE)];
        Resources.RegisterTemplate("General/TrafficController", () => new TrafficController { trafficCars = table });
        Resources.RegisterTemplate("General/MultiPlayerTrafficController", () => new MultiPlayerTrafficController { trafficCars = online });
    }

    static SceneObject Vehicle(TrafficRow row, Vehicle model, Color paint)
    {
        // The AIController and the scene share this rig: its lamps, wheels and shadow are passed
        // on as the very objects that hang under the root.
        var rig = new VehicleRig(model, paint, new Vector2(row.halfWidth, row.halfLength));
        var ai = new AIController
        {
            type = row.type,
            level = row.level,
            hornType = row.hornType,
            halfWidth = row.halfWidth,
            halfLength = row.halfLength,
            minSpeed = row.minSpeed,
            maxSpeed = row.maxSpeed,
            accelerationRate = row.accelerationRate,
            brakeRate = row.brakeRate,
            skidAngle = row.skidAngle,
            shadowTransform = rig.Shadow,
            bodyObjs = [rig.Body],
            tireTransforms = rig.Wheels,
            renderers = [.. rig.Root.GetInChildren<Renderer>(includeHidden: true).Except([rig.LeftBlinker, rig.RightBlinker])],
            blinkerLeft = rig.LeftBlinker,
            blinkerRight = rig.RightBlinker,
            stopLights = [rig.TailLamps, rig.BrakeLamps],
            farLights = [rig.RoadLight],
            farFlares = [rig.HeadFlares],
            sirenLights = row.type == AIType.POLICE ? Siren.Build(model.LightBar!.Value) : null,
        };
        // Hung on the body, the siren follows its pitch and roll. For other types than police the
        // value is null.
        rig.Body.Holding(ai.sirenLights);
        return rig.Root.With(ai, new AudioSource
        {
            Clip = Sounds.TrafficEngine,
            Loop = true,
            PlayOnAwake = true,
            MaxDistance = EngineHeardWithin,
            MinDistance = 2,
            Pitch = row.type switch { AIType.LONG => 0.65f, AIType.SPORT => 1.45f, _ => 1 } * Dice.Looks.Range(0.92f, 1.08f),
        });
    }
}
